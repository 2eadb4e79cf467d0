namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// SpaceGarbage's guided first play: before four of its slides the hand throws real items, and before the last the special ones float
/// in.
/// </summary>
public sealed class SpaceGarbageIntrusiveHelp : ChanquestIntrusiveHelp
{
    private const int RightItem = 4, ClearTheWay = 5, IntoTheLaser = 6, WrongItem = 7, SpecialItems = 9;

    public required SpaceGarbageHandHelp handHelp;

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        Action<Action> demonstration = currentStep switch
        {
            RightItem => handHelp.LaunchValidInitialItem,
            ClearTheWay => handHelp.LaunchValidAndInvalidItems,
            IntoTheLaser => handHelp.LaunchValidItemToLaser,
            WrongItem => handHelp.LaunchInvalidItemToGoal,
            SpecialItems => handHelp.LaunchSpecialItems,
            _ => next => next(),
        };
        demonstration(onCompleted);
    }

    public override void HideSolidLayer(Action? onCompleted = null)
    {
        handHelp.PutItemsAway();
        base.HideSolidLayer(onCompleted);
    }
}
