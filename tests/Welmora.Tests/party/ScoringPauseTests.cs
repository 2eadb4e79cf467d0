/*
 * Pauses the game at three moments after the scoring machine has arrived, and checks that machine,
 * milestone and game state stand still until the game is resumed and then carry on to the second
 * position.
 */
using Kestrun;
using Welmora.Party;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class ScoringPauseTests : BoardTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    public void A_pause_holds_the_scoring_and_the_turn_goes_on_after_it(float pauseAfterArrival)
    {
        var player = SeatPlayers(1)[0];
        player.CurrentLevel = 1;
        OpenBoard();
        var board = TarvelBoard.InnerInstance!;
        var machine = Scenes.Find<Scoring>()!;
        board.BeginGameIfInTestModeScoringPosition();
        TarvelGame.GameState = GameStateValue.None;
        RunUntil(() => machine.scoringBody.LocalX == 0);
        Run(pauseAfterArrival);

        RuntimeControl.Pause(showOptions: false);
        // Taken after the pause, so the six seconds that follow must change none of the three
        // values.
        var held = (machine.scoringBody.LocalX, player.CurrentMilestone, TarvelGame.GameState);
        Run(6);
        Assert.Equal(held, (machine.scoringBody.LocalX, player.CurrentMilestone, TarvelGame.GameState));

        RuntimeControl.Resume();
        RunUntil(() => TarvelGame.GameState == GameStateValue.AwaitForStartChanquest);
        Assert.Equal(2, player.CurrentMilestone?.RealChanquestPosition);
    }
}
