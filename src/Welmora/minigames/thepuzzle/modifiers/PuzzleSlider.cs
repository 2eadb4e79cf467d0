namespace Welmora.Minigames.ThePuzzle;

/// <summary>The metal plate, which hides the tile under it and never breaks.</summary>
public sealed class PuzzleSlider : PuzzleSliderBase
{
    public required SceneObject metalTile;

    protected override float FallScale => 10;

    protected override void OnCreated()
    {
        base.OnCreated();
        audioClip = Sounds.Metal;
    }

    protected override void Appear() => metalTile.SetActive(true);

    protected override void PlayFallSounds() => TzSound.Instance.PlayEffectOneShot(Sounds.MetalFallen);
}
