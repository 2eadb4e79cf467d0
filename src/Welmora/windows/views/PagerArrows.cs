namespace Welmora.Windows;

/// <summary>The pair of arrows that turns the pages of a view.</summary>
public static class PagerArrows
{
    private const float DimmedAlpha = 0.25f;
    private const float FadeTime = 0.2f;

    /// <summary>
    /// Dims and disables an arrow that has no page to go to, by a short fade or, for a pager not yet on view, at once. With one page or
    /// none, both are only dimmed.
    /// </summary>
    public static void Refresh(TzSpriteButton left, TzSpriteButton right, int page, int pageCount, bool instantly = false)
    {
        foreach (var (arrow, hasPage) in ((TzSpriteButton, bool)[])[(left, page > 0), (right, page < pageCount - 1)])
        {
            arrow.StopAllTweens();
            if (pageCount <= 1)
            {
                arrow.Alpha = DimmedAlpha;
                continue;
            }

            arrow.EnableUserInteraction = hasPage;
            if (instantly)
                arrow.Alpha = hasPage ? 1 : DimmedAlpha;
            else
                arrow.FadeFromTo(arrow.Alpha, hasPage ? 1 : DimmedAlpha, FadeTime);
        }
    }

    /// <summary>The page some steps away, going round at both ends.</summary>
    public static int Turn(int page, int steps, int pageCount) => (page + steps + pageCount) % pageCount;

    public static void PlayTurnSounds(SceneObject arrow, SceneObject view)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, arrow);
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, view);
    }
}
