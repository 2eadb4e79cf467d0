/*
 * Plays the waste frame by frame and moves the picture's scale and alpha one small step with each
 * frame. PlayAnimation shows the first frame at once, OnUpdate paces the rest, and the last frame
 * calls StopAnimation, which the modifier may also call early. Both ways restore the picture
 * before the dive goes.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>One dive: the waste closes over an option's picture, which shrinks and fades, and then gives it back.</summary>
public sealed class ThereIsOrNot_ToxicImmerseAnimation : TzBagOTricks
{
    public const string FrameName = "ToxicWasteA";
    public const int TotalSprites = 78, FirstRisingSprite = 40;

    private const float FrameTime = 0.05f;
    private const float ScaleStep = 0.0025f, AlphaStep = 0.01f;
    private const float DiveInDelay = 0.25f, DiveOutDelay = 1.75f;

    private bool immersionActive;
    private float timeElpased;
    private int currentSprite;

    private ThereIsOrNotOption Option => field ??= GetComponentInParent<ThereIsOrNotOption>()!;

    public void PlayAnimation()
    {
        var (clips, holder) = (SoundManagerThereIsOrNot.InstanceSound, Option.SceneObject.Parent);
        TzSound.Instance.PlayEffectOneShot(clips.DiveIn, holder, DiveInDelay);
        ExecuteDelayed(DiveOutDelay, () =>
        {
            // Checked again here, because the option may have left the screen during the delay.
            if (Option.IsOptionVisible())
                TzSound.Instance.PlayEffectOneShot(clips.DiveOut, holder);
        });

        (currentSprite, immersionActive) = (0, true);
        UpdateAnimation();
    }

    public void StopAnimation()
    {
        immersionActive = false;
        Option.RestorePictureSize();
        SetAlphaItem(1);
        DestroyMyAss();
    }

    protected override void OnUpdate()
    {
        if (!immersionActive || RuntimeControl.IsPause)
            return;

        // Each wait is longer than 0.05 seconds, so the 77 steps after the first take at least
        // 3.85 seconds.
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
        // Returns before the step below, which would otherwise change the picture just restored.
        if (currentSprite == TotalSprites)
        {
            StopAnimation();
            return;
        }

        // Frames 1 to 39 take 0.0975 off the scale and 0.39 off the alpha; frames 40 to 77 give
        // back 0.095 and 0.38. StopAnimation makes up the rest.
        var direction = currentSprite < FirstRisingSprite ? -1 : 1;
        Option.Item.LocalScale += new Vector3(direction * ScaleStep);
        SetAlphaItem(Option.Item.BaseSprite.Alpha + direction * AlphaStep);
    }

    private void SetAlphaItem(float value) => Option.Item.BaseSprite.Alpha = value;
}
