/*
 * Drags the hole to the position of each item, and then enters the number of items on a
 * ring-shaped selector. LookAt repeats its drag until the hole is near enough, removing clouds and
 * webs on the way and stepping the session when the hole cannot be taken hold of. Dial likewise
 * turns in short moves and reads the selected value after each. Both loops fail with a message
 * once the game has terminated.
 */
using Welmora.Minigames.TheHole;

namespace Driver;

/// <summary>Brings the hole over every creature in turn, and then dials the count.</summary>
public sealed class TheHolePlayer : MinigamePlayer
{
    // With few creatures the search would be over before the obstacle came.
    private const int LeisurelyCount = 9;
    private const float ModifierArrivesWithin = 11;

    private const float SeenWithin = 60;
    private const float LookSeconds = 0.35f;
    private const float LookingSpeed = 1000;
    private const int MostCellsPerTurn = 4;
    private const float WheelGripRadius = 470;
    private const float WheelGripAngle = 105;

    public override ChanquestIdValue Game => ChanquestIdValue.TheHole;

    private TheHole Hole => ((TheHoleChanquest)Controller).theHole;
    private NumberSelectorRing Ring => OkButton.NumberSelectorRing;

    protected override void Solve(bool win)
    {
        var items = TheHoleChanquest.GetItems();
        if (Controller.HasModifier && items.Count < LeisurelyCount)
            Session.Wait(ModifierArrivesWithin);
        foreach (var item in items)
            LookAt(item.Position.XY);
        Session.Picture("searching");

        // Opening the ring and backing out must leave the play as it was.
        OpenRing();
        Hand.Tap(Ring.CancelButton);
        // Moving the hole once more shows that the search still works after the ring was
        // cancelled.
        LookAt(Camera.Center);

        OpenRing();
        Dial(win ? items.Count : items.Count + 1);
        Session.Picture("number");
        Hand.Tap(Ring.AcceptButton);
        // The wait grows by a quarter of a second per item: 12 items give 6 seconds.
        Session.Wait(3 + items.Count / 4f);
        Session.Picture("counted");
    }

    private void LookAt(Vector2 point)
    {
        // The distance is measured again after each drag or step, so a drag that is cut short is
        // simply continued.
        while (Vector2.Distance(Hole.Position.XY, point) > SeenWithin)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out while searching.");
            ClearTheView();
            if (Hand.IsReady && Hole is { Enabled: true, EnableIteraction: true } && Hand.CanReach(Hole.SceneObject))
                Hand.Drag(Hole.SceneObject, point, LookingSpeed);
            else
                Session.Step();
        }

        Session.Wait(LookSeconds);
    }

    private void ClearTheView()
    {
        ClearClouds();
        // The web is looked up afresh after every tap, and the loop ends when it is gone or out of
        // reach.
        while (Hole.Ring.Find("Web/Web6") is { } web && Hand.CanReach(web))
        {
            Session.Picture("web");
            Hand.Tap(web);
        }
    }

    private void OpenRing()
    {
        PressOk();
        Session.WaitUntil(() => Ring.TakesAnswers, "the number ring");
    }

    private void Dial(int number)
    {
        var wheel = Ring.Wheel;
        while (wheel.SelectedValue != number)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out while dialling.");
            // Going from 1 to 10 takes turns of 4, 4 and 1 cells; a negative number turns back.
            var cells = Math.Clamp(number - wheel.SelectedValue, -MostCellsPerTurn, MostCellsPerTurn);
            // Turning back starts further along and ends at the grip angle, so both directions use
            // the same arc. With cells of 10 degrees, -2 goes from 125 to 105.
            var from = WheelGripAngle - Math.Min(0, cells) * NumberSelectorWheel.CellArch;
            Vector2 Grip(float angle) => wheel.Position.XY + Maths.Direction(angle) * WheelGripRadius;
            Hand.Press(Grip(from));
            Hand.MoveTo(Grip(from + cells * NumberSelectorWheel.CellArch));
            Session.Wait(0.15f);
            Hand.Release();
            Hand.Rest();
        }
    }
}
