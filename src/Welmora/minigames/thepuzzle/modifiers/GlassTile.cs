/*
 * Counts the pane's finished moves and changes its picture to match. PuzzleSliderBase does the
 * sliding and calls onTweenComplete at the end of a move, which leads to Crack or, at last, to
 * Shatter.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>The pane of glass. Each move cracks it further, and the sixth shatters it and frees its cell.</summary>
public sealed class GlassTile : PuzzleSliderBase
{
    public const int Cracks = 5;

    private const float LandingSoundDelay = 0.6f;

    public required TzBagOTricks glassTile;
    public required SceneObject piecesCollectionGlassTile;

    private int numberOfTouches;

    protected override float FallScale => 5;

    public override void onTweenComplete()
    {
        // The base shows the arrows again, so it has to run before Shatter hides them.
        base.onTweenComplete();
        // Counts first, then compares: 1 to 5 show crack1 to crack5, 6 shatters, and higher counts
        // do nothing.
        if (++numberOfTouches <= Cracks)
            Crack();
        else if (numberOfTouches == Cracks + 1)
            Shatter();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (audioClip, audioClipDelayed) = (Sounds.Glass, Sounds.GlassParcialBroken);
    }

    protected override void Appear() => glassTile.Activate(true);

    protected override void PlayFallSounds()
    {
        PlayOnce(Sounds.GlassFallen);
        glassTile.PlayOnce(Sounds.GlassEndFallen, LandingSoundDelay);
    }

    private void Crack()
    {
        glassTile.BaseSprite.SetSprite($"crack{numberOfTouches}");
        smoke.ShowTiny();
    }

    private void Shatter()
    {
        // The obstacle stays active until the smoke ends, so pushes are refused in the meantime.
        CanMove = false;
        glassTile.Activate(false);
        sliderArrows.ForEach(arrow => arrow.Activate(false));

        // The shards and their sound outlast the pane, which goes with its smoke.
        piecesCollectionGlassTile.SetParent(SceneObject.Parent);
        piecesCollectionGlassTile.SetActive(true);
        piecesCollectionGlassTile.GetComponentsInChildren<GlassTilePiece>().ForEach(piece => piece.BrokenMe());
        TzSound.Instance.PlayEffectOneShot(Sounds.GlassBroken);
        smoke.Show(() => Activate(false));
    }
}
