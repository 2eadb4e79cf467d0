namespace Welmora.Minigames.TheCode;

/// <summary>The draws that make a puzzle: who is whose partner, which figures they share, the code, and what the options show.</summary>
public static class TheCodePuzzle
{
    private const string LastValidOptionKey = "TheCode_LastValidOption";

    /// <summary>A code this long has enough other orders to fill the wrong options with.</summary>
    public const int ShortestReorderedCode = 3;

    /// <summary>Each symbol's partner. The numbers from <paramref name="ordinarySymbols"/> up are clocks, and their own partners.</summary>
    public static int[] CreateSymbolsParity(int ordinarySymbols) =>
        [.. Shuffled(Enumerable.Range(0, ordinarySymbols)), .. Enumerable.Range(0, TheCodeManager.totalSymbols).Skip(ordinarySymbols)];

    /// <summary>Every list of figures that the difficulty allows. No list repeats a shape, nor a colour if there is a choice.</summary>
    public static IEnumerable<TheCodeFigureProperties[]> FigureLists(ChanquestDifficultyValue difficulty)
    {
        var colors = TheCodeChanquestBroker.GetSymbolColorFiguresCount(difficulty);
        var figures =
            from type in Enumerable.Range(0, TheCodeChanquestBroker.GetSymbolFiguresTypesCount(difficulty))
            from color in Enumerable.Range(0, colors)
            select new TheCodeFigureProperties((FigureColorValue)color, (FigureTypeValue)type);

        IEnumerable<TheCodeFigureProperties[]> lists = [[]];
        for (var length = 0; length < TheCodeChanquestBroker.GetNumberFiguresToShowInSymbols(difficulty); length++)
        {
            lists =
                from list in lists
                from figure in figures
                where list.All(other => other.FigureType != figure.FigureType && (colors == 1 || other.FigureColor != figure.FigureColor))
                select (TheCodeFigureProperties[])[.. list, figure];
        }

        return lists;
    }

    /// <summary>The right option's index: never the last play's, and seldom 0, which is on view from the start.</summary>
    public static int DrawValidOption(int options)
    {
        var last = Host.Settings.GetInt(LastValidOptionKey, 0);
        int drawn;
        do
        {
            drawn = Rng.Range(0, options);
            if (drawn == 0)
                drawn = Rng.Range(0, options);
        }
        while (drawn == last);

        Host.Settings.SetInt(LastValidOptionKey, drawn);
        return drawn;
    }

    /// <summary>What each option shows. A wrong one has the answer in another order or, for a short code, one stranger in it.</summary>
    public static List<int[]> DrawOptions(int[] answer, int ordinarySymbols, int options, int validOption)
    {
        List<int[]> sequences =
        [
            .. answer.Length >= ShortestReorderedCode
                ? Reordered(answer, options)
                : WithStrangers(answer, ordinarySymbols, options, validOption),
        ];
        sequences.Insert(validOption, answer);
        return sequences;
    }

    public static T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        Rng.Source.Shuffle(shuffled);
        return shuffled;
    }

    private static IEnumerable<int[]> Reordered(int[] answer, int options) =>
        Shuffled(TheCodeChanquestBroker.GetOptionsPatternToPopulate(answer.Length)[1..options])
            .Select(order => Array.ConvertAll(order, position => answer[position]));

    private static IEnumerable<int[]> WithStrangers(int[] answer, int ordinarySymbols, int options, int validOption)
    {
        var wrongPositions = Shuffled(
            from option in Enumerable.Range(0, options)
            where option != validOption
            select option < answer.Length ? option : Rng.Range(0, answer.Length));
        var strangers = Shuffled(Enumerable.Range(0, ordinarySymbols).Except(answer));
        return wrongPositions.Zip(strangers, (wrong, stranger) => answer.Select((symbol, at) => at == wrong ? stranger : symbol).ToArray());
    }
}
