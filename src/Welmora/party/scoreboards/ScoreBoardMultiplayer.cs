namespace Welmora.Party;

/// <summary>
/// A row of cards in order of rank. After a scoring, the cards that were overtaken drop out and bounce back in at their new
/// places.
/// </summary>
public sealed class ScoreBoardMultiplayer : ScoreBoard
{
    private const float DropDistance = 200;
    private const float ChipInterval = 0.1f;
    private const float OvertakingDelay = 0.2f;

    protected override float SlideDistance => 200;

    public override void Present(float delay, Action? onCompleted = null) =>
        new AsyncFlow().Execute([
            next => Show(delay, next),
            next => OpenHathches(next),
            _ => PresentChips(onCompleted),
        ]);

    public override void Show(float delay, Action? onCompleted = null)
    {
        if (IsPresentedInBoard)
            onCompleted.Fire();
        else
            ShowWithPlayingChipCompensation(delay, onCompleted, compensate: false);
    }

    public override void ShowForResort(Action? onCompleted = null)
    {
        if (IsPresentedInBoard)
        {
            onCompleted.Fire();
            return;
        }

        var overtaken = GetPositionChangingChips();
        new AsyncFlow().Execute([
            next =>
            {
                ShowWithPlayingChipCompensation(0, next, compensate: true);
                ExecuteDelayed(OvertakingDelay, () => DismissChips(overtaken));
            },
            next =>
            {
                TarvelGame.UpdatePlayersScoreBoardPosition();
                SortScoreChangingChips(this.Except([CurrentPlayingChip, .. overtaken]));
                RestoreSelectedChipToScoreBoard(next);
            },
            _ =>
            {
                // Only now are they all out of sight.
                SortScoreChangingChips(overtaken);
                PresentChips(overtaken, onCompleted);
            },
        ]);
    }

    /// <summary>The cards that the player on turn has just overtaken, the last player's first.</summary>
    public List<ScoreBoardChip> GetPositionChangingChips()
    {
        var onTurn = TarvelGame.CurrentPlayingPlayer;
        return [.. this.Reverse()
            .Where(chip => chip.Player.Score < onTurn.Score && chip.Player.ScoreBoardPosition <= onTurn.ScoreBoardPosition)];
    }

    protected override void ChoseScoreBoardFrame()
    {
        SceneObject.Find(SinglePlayerFrameName)?.SetActive(false);
        UseFrame($"ScoreBoardFrame{TarvelGame.Players.Count}");
    }

    protected override void InitChips()
    {
        Clear();
        foreach (var (index, player) in TarvelGame.Players.Index())
        {
            var chip = Child<ScoreBoardChip>($"Chip{index + 1}");
            chip.Activate(true);
            Add(chip);
            player.IsActiveChanged += Player_IsActiveChanged;
            chip.Player = player;
            chip.Y -= DropDistance;
        }
    }

    // By now the party model may hold the players of another party, so these are asked of the chips.
    protected override void OnDestroyed()
    {
        foreach (var chip in this)
            chip.Player.IsActiveChanged -= Player_IsActiveChanged;
    }

    private void Player_IsActiveChanged(TzPlayer senderPlayer)
    {
        var chip = GetChipFromPlayer(senderPlayer);
        if (senderPlayer.IsActive)
            chip.TurnOn();
        else
            chip.TurnOff();
    }

    private void ShowWithPlayingChipCompensation(float delay, Action? onCompleted, bool compensate)
    {
        // A card at the machine is a child of the board, and must stay where it is while the board rises.
        if (compensate)
            Slide(CurrentPlayingChip, -SlideDistance, delay);
        Rise(delay, onCompleted);
    }

    private void SortScoreChangingChips(IEnumerable<ScoreBoardChip> chips)
    {
        foreach (var chip in chips)
            chip.X = initialPositionMarkers[chip.Player.ScoreBoardPosition].X;
    }

    private void DismissChips(List<ScoreBoardChip> chipsToDismiss) =>
        chipsToDismiss.ForEach((chip, index, _) => DismissChip(chip, index * ChipInterval));

    private void DismissChip(ScoreBoardChip chip, float delay) => chip.TweenMoveTo(new()
    {
        Y = initialPositionMarkers[IndexOf(chip)].Y - DropDistance,
        Time = TimingIndex.ScoreBoard_ChipDismiss.Value,
        Delay = delay,
        EaseType = Ease.InQuad,
    });

    // A party starts level, so it stands in turn order whatever ranks its players bring from an earlier one.
    private void PresentChips(Action? onCompleted)
    {
        foreach (var (index, chip) in this.Index())
            (chip.X, chip.LocalScale) = (initialPositionMarkers[index].X, initialPositionMarkers[index].LocalScale);
        PresentChips([.. this], onCompleted);
    }

    private void PresentChips(List<ScoreBoardChip> chipsToPresent, Action? onCompleted) =>
        chipsToPresent.AnimateEach((chip, index, done) =>
        {
            var (delay, time) = (index * ChipInterval, TimingIndex.ScoreBoard_ChipPresentation.Value);
            var touchDown = delay + time / ScoreBoardChip.BounceTouchDown;
            TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.Blop, SceneObject, touchDown);
            chip.TweenMoveTo(new() { Y = initialPositionMarkers[index].Y, Time = time, Delay = delay, EaseType = Ease.OutBounce }, done);
        }, onCompleted);
}
