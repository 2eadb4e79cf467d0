namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A digit that rolls: the new one slides in as the old one slides out. An inactive one appears with its first change.</summary>
public sealed class SG_ScoreDigit : TzBagOTricks
{
    private const float RollTime = 1;

    public required ClippedSpriteRenderer sprite, spriteBackground;
    public float spriteHeight = 65.5f;

    public int CurrentNumber { get; private set; }

    public void SetNumber(int number, bool upDirection)
    {
        if (number == CurrentNumber)
            return;
        SetRawNumber(CurrentNumber);
        CurrentNumber = number;
        sprite.SetSprite($"{number}");
        Activate(true);
        StopAllTweens();
        Roll(1, upDirection);
        TweenValueFromTo(new()
        {
            From = 1, To = 0, Time = RollTime, EaseType = Ease.InOutQuad, OnFloatUpdate = left => Roll(left, upDirection),
        });
    }

    public void SetRawNumber(int number)
    {
        CurrentNumber = number;
        sprite.SetSprite($"{number}");
        spriteBackground.SetSprite($"{number}");
    }

    protected override void OnCreated() => Roll(0, upDirection: false);

    private void Roll(float left, bool upDirection)
    {
        var way = upDirection ? 1 : -1;
        Shift(sprite, -way * left);
        Shift(spriteBackground, way * (1 - left));
    }

    // What has slid beyond the window is cut off.
    private void Shift(ClippedSpriteRenderer face, float heights) =>
        (face.SceneObject.LocalY, face.Clip) = (heights * spriteHeight, Rect.Unit with { Y = -heights });
}
