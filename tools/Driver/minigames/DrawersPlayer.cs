/*
 * Plays the mini-game in which a figure is put together from pieces kept in drawers, some of them
 * visible only under a coloured light. BeforeThePlay checks the guided figure and tries the lights
 * during the study. Solve then opens the jail if there is one, takes the clock piece, places a
 * wrong piece on purpose, and fetches the wanted ones before confirming. WinFromHere fetches only
 * what is still missing. Pieces are moved through Fetch, which relies on SwitchOn and Open to make
 * them visible and reachable.
 */
using Welmora.Minigames.Drawers;

namespace Driver;

/// <summary>Tries every light on the figure, frees it from its jail, and fetches each piece under the light that shows it.</summary>
public sealed class DrawersPlayer : MinigamePlayer
{
    private const string ClockPiece = "ClockPiece";
    private const float LookSeconds = 0.4f;

    /// <summary>Right of every handle, wherever the piece was gripped.</summary>
    private static readonly Vector2 OverTheStage = new(1400, 600);

    public override ChanquestIdValue Game => ChanquestIdValue.Drawers;

    private static DrawersManager Manager => DrawersManager.Instance;

    private static DrawersLightManager Lights => DrawersLightManager.Instance;

    /// <summary>
    /// A row whose only feature is the clock piece would otherwise go under the name of no
    /// modifier; one with a modifier of its own keeps that name.
    /// </summary>
    public override IEnumerable<string> ModifiersOf(DeterministicChanquest row) =>
        row is { DrawersClockPowerUp: true, DrawersModifierType: TheDrawersModifierIdValue.None } ? [ClockPiece] : base.ModifiersOf(row);

    // Half of the studies are cut short by a tap on the count-down.
    protected override void BeforeThePlay()
    {
        if (Guide is { IsWaitingForTap: true, CurrentStep: (int)DrawersIntrusiveHelp.SlidesDescription.OkControl })
            ExpectWholeFigure();
        var countDown = Controller.windowHelp.CountDown;
        // This runs in every frame before the round, so it passes until the count-down is active
        // without a guide. The wait at the end keeps the study from being tried twice.
        if (Guide is not null || !countDown.CountdownActive)
            return;
        Session.Wait(1);
        Session.Picture("study");
        foreach (var colour in Enum.GetValues<DrawersLightColor>().Where(Lights.HasColor))
        {
            SwitchOn(colour);
            Session.Picture($"study {colour}");
        }

        // A second tap puts the light out, so that the round does not begin with one left on.
        if (Lights.GetSwitchLightActive() is { } lit)
            Hand.Tap(lit);
        Hand.Rest();
        // The tap needs more than a second left, or the count-down could end by itself first.
        if (Session.Chance.Next(2) == 0 && countDown.GetCurrentTime() > 1)
            Hand.Tap(countDown);
        Session.WaitUntil(() => !countDown.CountdownActive, "the study to end");
    }

    protected override void Solve(bool win)
    {
        var wanted = Manager.Pieces.FindAll(Manager.IsSearched);
        // The jail comes first because its bars stop the other pieces, as Unlock checks.
        if (Manager.hasJail)
            Unlock(wanted.Find(piece => piece.IsKey)!);
        TakeClock();
        wanted.RemoveAll(piece => piece.IsKey);
        // Needs the key gone from the list: the first wanted piece then belongs to the figure, and
        // the mistake is another piece for that same place.
        var mistake = Manager.Pieces.Find(piece => piece.piecePosition == wanted[0].piecePosition && !Manager.IsSearched(piece))!;
        Fetch(mistake);
        Hesitate();
        // To lose, the first wanted piece is left out and the mistake keeps its place. Pieces
        // without a light sort first, as null does, and those of one colour follow each other,
        // which saves switching.
        foreach (var piece in wanted.Skip(win ? 0 : 1).OrderBy(piece => piece.InnerLight?.lightColor))
            Fetch(piece);
        Session.Wait(LookSeconds);
        // A win must have pushed the mistake off its place, while a loss must still have it there.
        Session.Expect(mistake.IsOnTarget != win, "The wrong piece did not make way for the right one.");
        Session.Picture("built");
        Confirm();
        Session.Wait(4.2f);
        Session.Picture("compared");
    }

    protected override void WinFromHere()
    {
        var wanted = Manager.Pieces.FindAll(Manager.IsSearched);
        if (Manager.hasJail && !Manager.drawersJail.JailIsOpen)
        {
            // A key already in place is left alone, and only the opening is awaited.
            if (wanted.Find(piece => piece.IsKey && !piece.IsOnTarget) is { } key)
                Fetch(key);
            Session.WaitUntil(() => Manager.drawersJail.JailIsOpen, "the jail to open");
        }

        wanted.Where(piece => !piece.IsKey && !piece.IsOnTarget).ForEach(Fetch);
        Session.Wait(LookSeconds);
        Confirm();
    }

    private void ExpectWholeFigure() => Session.Expect(
        Manager.CheckIfObjectIsCorrect()
            && Manager.Pieces.Count(piece => piece.IsOnTarget && piece.sprite.IsInView) == FigureSlot.All.Length,
        "The guided play did not show the figure whole, with one piece in each place.");

    private void Unlock(DrawersItemPiece key)
    {
        if (Manager.jailWithPhantomLights)
        {
            // During the flash SwitchOn would take green for lit already and return without
            // touching the switch.
            Session.WaitUntil(() => !Lights.IsAnyLightActive(), "the green flash to end");
            SwitchOn(DrawersLightColor.Green);
        }

        Session.Picture("jail");
        // An ordinary piece from the key's own drawer is tried while the jail is shut, and must
        // not reach its place.
        var early = Manager.GetPieceDrawer(key).Pieces.Find(piece => !piece.IsKey && !piece.IsClock() && !piece.isLightContainer)!;
        Fetch(early);
        Fetch(key);
        Session.Wait(LookSeconds);
        Session.Picture("key");
        Session.WaitUntil(() => Manager.drawersJail.JailIsOpen, "the jail to open");
        Session.Expect(!early.IsOnTarget, "A piece went through the bars.");
    }

    private void TakeClock()
    {
        if (Manager.Pieces.Find(piece => piece.IsClock()) is not { } clock)
            return;
        Open(Manager.GetPieceDrawer(clock));
        // Read after the drawer is open, since the clock runs on meanwhile and a gain could be
        // missed.
        var before = Controller.chanquestTimer.RemainingTime;
        Hand.Tap(clock);
        Session.Wait(LookSeconds);
        Session.Picture("clock");
        // Once the clock has run out, as in the overtime of a play alone, the piece gives no seconds.
        if (before <= 0)
            return;
        Session.WaitUntil(() => Controller.chanquestTimer.RemainingTime > before, "the clock piece's seconds");
        Session.WaitUntil(() => IsPlayable, "the clock to run again");
    }

    private void Fetch(DrawersItemPiece piece)
    {
        // The light comes before the drawer because SwitchOn shuts any drawer it finds open.
        if (piece.isLightContainer)
            SwitchOn(piece.InnerLight!.lightColor);
        Open(Manager.GetPieceDrawer(piece));
        Session.WaitUntil(() => !piece.IsFlying, "the piece to settle");
        Session.Expect(piece.sprite.IsInView && (!piece.isLightContainer || piece.InnerLight!.Alpha == 1), $"{piece} cannot be seen.");
        Hand.Drag(piece.SceneObject, OverTheStage);
    }

    private void Open(DrawersDrawer drawer)
    {
        if (drawer.Status != DrawerStatus.Open)
        {
            Hand.Tap(drawer.Handler);
            Session.Wait(LookSeconds);
            Session.Picture("drawer");
        }

        // Looks again after each tap, so it goes on until no web is left over the pieces.
        while (drawer.GetComponentInChildren<DrawersWeb>() is { } web)
        {
            Hand.Tap(web);
            Session.Picture("web");
        }
    }

    private void SwitchOn(DrawersLightColor colour)
    {
        if (Lights.IsLightActive(colour))
            return;
        if (Manager.Drawers.Find(drawer => drawer.Status == DrawerStatus.Open) is { } open)
            Hand.Tap(open.Handler);
        Hand.Tap(Lights.switchs.First(lightSwitch => lightSwitch.lightColor == colour));
        Session.Wait(LookSeconds);
    }
}
