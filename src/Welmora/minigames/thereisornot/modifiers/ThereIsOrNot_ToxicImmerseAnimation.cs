namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>One dive: the waste closes over an option's picture, which shrinks and fades, and then gives it back.</summary>
public sealed class ThereIsOrNot_ToxicImmerseAnimation : TzBagOTricks
{
    public const string FrameName = "ToxicWasteA";
    public const int TotalSprites = 78, FirstRisingSprite = 40;

    private const float FrameTime = 0.05f;
    private const float ScaleStep = 0.0025f, AlphaStep = 0.01f;
    private const float DiveInDelay = 0.25f, DiveOutDelay = 1.75f;

    private SpriteRenderer itemSprite = null!;
    private Vector3 originalScale;
    private bool immersionActive;
    private float timeElpased;
    private int currentSprite;

    public void PlayAnimation()
    {
        var option = GetComponentInParent<ThereIsOrNotOption>()!;
        var (clips, holder) = (SoundManagerThereIsOrNot.InstanceSound, option.SceneObject.Parent);
        TzSound.Instance.PlayEffectOneShot(clips.DiveIn, holder, DiveInDelay);
        ExecuteDelayed(DiveOutDelay, () =>
        {
            if (option.IsOptionVisible())
                TzSound.Instance.PlayEffectOneShot(clips.DiveOut, holder);
        });

        (itemSprite, originalScale) = (option.Item.BaseSprite, option.Item.LocalScale);
        (currentSprite, immersionActive) = (0, true);
        UpdateAnimation();
    }

    public void StopAnimation()
    {
        immersionActive = false;
        (itemSprite.SceneObject.LocalScale, itemSprite.Alpha) = (originalScale, 1);
        DestroyMyAss();
    }

    protected override void OnUpdate()
    {
        if (!immersionActive || RuntimeControl.IsPause)
            return;

        if (timeElpased > FrameTime)
        {
            UpdateAnimation();
            timeElpased = 0;
        }

        timeElpased += Time.Delta;
    }

    private void UpdateAnimation()
    {
        BaseSprite.SetSprite($"{FrameName}{++currentSprite}");
        if (currentSprite == TotalSprites)
        {
            StopAnimation();
            return;
        }

        var direction = currentSprite < FirstRisingSprite ? -1 : 1;
        itemSprite.SceneObject.LocalScale += new Vector3(direction * ScaleStep);
        itemSprite.Alpha += direction * AlphaStep;
    }
}
