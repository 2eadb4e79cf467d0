namespace Welmora.Minigames.ThePuzzle;

/// <summary>Plays the monkey, his bomb and the falling wall in a scene of their own.</summary>
public sealed class ThePuzzleBricksTest : TzBagOTricks
{
    private const float StartDelay = 0.25f;

    public required ThePuzzleBricksModifier bombModifier;

    protected override void OnFirstFrame() => ExecuteDelayed(StartDelay, () =>
    {
        LoadManager.Current.blastDoor.Open();
        bombModifier.Play();
    });
}
