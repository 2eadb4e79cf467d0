namespace Welmora.Party;

/// <summary>A light in a player's colour, which blinks by swapping the "On" and "Off" sprites of whatever it shows.</summary>
public sealed class BlinkLights : TzBagOTricks
{
    private const string On = "On", Off = "Off";

    /// <summary>What comes before the colour in the sprites' names.</summary>
    public string colorPrefix = "";

    /// <summary>The seconds that each look lasts.</summary>
    public float blinkVelocity = 0.5f;

    private float timeElapsed;
    private bool lightsOn;

    public PlayerColor Color
    {
        get;
        set
        {
            field = value;
            BaseSprite.SetSprite(colorPrefix + ChipDesignManager.GetNameTextureColor(value) + Off);
        }
    }

    public bool PlayAudio { get; set; }

    /// <summary>Stopping leaves the light as it is at that moment.</summary>
    public bool ActiveBlink
    {
        get;
        set => (field, timeElapsed) = (value, 0);
    }

    protected override void OnUpdate()
    {
        if (!ActiveBlink)
            return;
        if (timeElapsed > blinkVelocity)
            Swap();
        timeElapsed += Time.Delta;
    }

    private void Swap()
    {
        (lightsOn, timeElapsed) = (!lightsOn, 0);
        var name = BaseSprite.Frame.Name;
        BaseSprite.SetSprite(lightsOn ? name.Replace(Off, On) : name.Replace(On, Off));
        if (lightsOn && PlayAudio)
            TzSound.Instance.PlayEffectOneShot(SoundManagerEndMenu.Instance?.BlinkLights, SceneObject);
    }
}
