namespace Welmora.Party;

// The life chips: showing them, sending one out to the track and taking it back.
public sealed partial class ScoreBoardSinglePlayer
{
    private const float LivesDelay = 0.3f;
    private const float LifeSeconds = 0.25f;
    private const float RestoreLifeExtraVolume = 0.5f;
    private const float SunkenLifeDepth = 2;

    private int Lives => CurrentPlayingPlayer.CurrentLives;

    private Chip ChipInPlay => chips[Lives];

    /// <summary>The index of the marker under the hatch.</summary>
    public int GetChipPositionToExitScoreBoard() => initialPositionMarkers.Count - 1;

    public Vector3 GetVectorPositionToExitScoreBoard() => initialPositionMarkers[^1].Position;

    /// <summary>Sinks the chip in play into its hole and slides it under the hatch.</summary>
    public void SelectLiveToPlay(Action? onCompleted = null)
    {
        ChipInPlay.ChangeTextureToTurnOff();
        ChipInPlay.LayLiveToPlay(GetVectorPositionToExitScoreBoard().X, 0, onCompleted);
    }

    /// <summary>Swaps the chip in play for the track's own, which goes on from there.</summary>
    public void SetTrackChipToScoreBoardExitPosition(Chip chip)
    {
        chip.Reset();
        chip.Position = ChipInPlay.Position with { Z = ZOrderIndex.ChipSinglePlayer_BackToScoreBoardFromParking.Value };
        chip.LocalScale = ChipInPlay.LocalScale;
        ChipInPlay.IsVisible = false;
    }

    /// <summary>Swaps the track's chip, which has come home through the hatch, for the chip in play, and lays that in its hole.</summary>
    public void RestoreLiveChipToOriginalPosition(Chip chip, Action? onCompleted = null)
    {
        var life = ChipInPlay;
        life.IsVisible = true;
        life.Position = chip.Position with { Z = initialPositionMarkers[Lives].Z + SunkenLifeDepth };
        life.LocalScale = new Vector3(Chip.LiveInPlayScale);
        chip.IsVisible = false;
        life.LayLiveToOriginalHole(initialPositionMarkers[Lives].X, 0, life.ChangeTextureToTurnOn + onCompleted);
    }

    /// <summary>Gives the life chips the design that the player has now.</summary>
    public void UpdateChipDesign()
    {
        foreach (var (index, chip) in chips.Index())
        {
            chip.UpdateChipTexture(false);
            if (index <= Lives)
                chip.TurnOn(false);
        }
    }

    /// <summary>Brings in, one after another, the chips that the player has but that do not show yet.</summary>
    public void AnimateRestoreLives(float delay, bool allChipPlacedInScoreBoard, Action? onCompleted = null) =>
        chips.Take(allChipPlacedInScoreBoard ? Lives + 1 : Lives).AnimateEach(
            (chip, index, done) => ExecuteDelayed(delay + index * LifeSeconds, chip.IsVisible ? done : () => BringIn(chip, done)),
            onCompleted);

    public override void OpenHathches(Action? onCompleted = null) => GetComponentsInChildren<ScoreBoardHatch>()[0].Open(0, onCompleted);

    public override void CloseHathches(Action? onCompleted = null) => GetComponentsInChildren<ScoreBoardHatch>()[0].Close(0, onCompleted);

    private void BringIn(Chip chip, Action? onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.RestoreLife, 0, SceneObject, RestoreLifeExtraVolume);
        chip.IsVisible = true;
        chip.LocalScale = Vector3.UnitZ;
        chip.ScaleToScoreBoardSinglePlayer(LifeSeconds, 0);
        chip.TurnOn(true, onCompleted);
    }

    private void HideSpentLives()
    {
        foreach (var (index, chip) in chips.Index())
        {
            chip.IsVisible = index <= Lives;
            if (!chip.IsVisible)
                continue;
            chip.ScaleToScoreBoardSinglePlayer(LifeSeconds, 0);
            chip.ChangeTextureToTurnOn();
        }
    }

    private void PresentInitialYPositionChips()
    {
        foreach (var (chip, marker) in chips.Zip(initialPositionMarkers))
            (chip.X, chip.Z) = (marker.X, marker.Z);
    }

    private void PresentLives(bool allChipPlacedInScoreBoard, Action onCompleted) =>
        new AsyncFlow().Execute([
            next => PresentToFrontInPosition(liveFrame, next),
            next => AnimateRestoreLives(LivesDelay, allChipPlacedInScoreBoard, next),
            next => ExecuteDelayed(SettleSeconds, next),
            _ => RestoreToScoreBoardPosition(liveFrame, onCompleted),
        ]);
}
