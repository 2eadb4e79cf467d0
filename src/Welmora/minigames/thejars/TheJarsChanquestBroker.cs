namespace Welmora.Minigames.TheJars;

/// <summary>The lookups of TheJars: the next question, the jars' pictures and the number of tries.</summary>
public sealed class TheJarsChanquestBroker : ChanquestScenesBroker
{
    public const int maxJarSprites = 8;
    public const string jarTextSprite = "Tarro{0}";
    public const string textHelpOneQuestionLocalizedKey = "chanquest_start_help_jars_one_question";
    public const string textHelpTwoQuestionLocalizedKey = "chanquest_start_help_jars_two_question";

    private const int TriesPerStep = 3;

    public static readonly string[] jarSpritesFirstTime = ["Tarro7", "Tarro5", "Tarro1", "Tarro4"];

    /// <summary>Draws a question that the player on turn has not had. It counts as played at once, however the game ends.</summary>
    public static TheJarsChanquestQuestions GetNextQuestions(ChanquestDifficultyValue difficulty, bool singlePlayer)
    {
        var player = TarvelGame.CurrentPlayingPlayer;
        var candidates = TheJarsQuestionsPlayed.GetQuestionsNotPlayedByPlayer(player, difficulty, singlePlayer);
        var question = TheJarsChanquestQuestions.GetNextQuestion(candidates)
            ?? throw new InvalidOperationException($"No question of {difficulty} is left for age range {player.Age}.");
        TheJarsQuestionsPlayed.SaveQuestionPlayed(question, player);
        return question;
    }

    /// <summary>How often a single player may be given TheJars on their level before its substitute takes over.</summary>
    public static int MaxTheJarsTriesAllowedForLevel(TzPlayer player) =>
        TriesPerStep * DeterministicChanquest.GetTotalJarChanquestInSinglePlayerLevel(player);

    public static SpriteSet? GetNextSpriteCollectionsDataForCurrentPlayer()
    {
        var name = new TheJarsChanquestBroker().GetNextScenePrefabNameForCurrentPlayer();
        return SpriteSet.All.FirstOrDefault(set => set.Name == name);
    }
}
