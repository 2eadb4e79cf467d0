namespace Welmora.Board;

/// <summary>The plate that the chips start from. It turns to bring the chip of the player on turn to its gate.</summary>
public sealed class StartTrackItem : CheckPointTrackItem
{
    public override Track.MilestoneType MilestoneType => Track.MilestoneType.Start;

    /// <summary>The share of a full turn that brings the first player's cell to the gate.</summary>
    public static float FirstTurn(int players) => players switch
    {
        1 => -0.5f,
        3 => -0.25f,
        5 => -0.05f,
        _ => 0,
    };

    /// <summary>The share of a full turn that brings the cell of the player on turn to the gate.</summary>
    public static float GetRotationAmmount() =>
        TarvelGame.CurrentPlayingPlayer == TarvelGame.Players[0] ? FirstTurn(TarvelGame.Players.Count) : -1f / TarvelGame.Players.Count;

    public void TurnStartTrackItem(Action? onCompleted) => TurnCheckpoint(GetRotationAmmount() * 360, onCompleted);

    public void TurnStartTrackItemDefault() => TurnCheckpoint(GetRotationAmmount() * 360, null, instant: true);

    public void MoveChipsToParking(ChipList chipList, Action? onCompleted) =>
        chipList.MoveToParking(ReserveAndRetrieveAllFreeParkingPosition(), () =>
        {
            chipList.SetParent(CellsHost.SceneObject);
            onCompleted.Fire();
        });
}
