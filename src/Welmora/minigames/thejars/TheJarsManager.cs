namespace Welmora.Minigames.TheJars;

/// <summary>Writes the questions on the screens and the answers on the jars, and knows which page is the right one.</summary>
public sealed class TheJarsManager : TzBagOTricks
{
    public const int MaxJarCount = 8;

    private const float QuestionFadeTime = 1;

    /// <summary>The texts of the two screens, each a child of its screen.</summary>
    public required TzBagOTricks[] questions;

    public required SceneObject screenMarkerOnlyOneQuestion;
    public required TheJarsJar[] answersJars;

    /// <summary>The upside-down twins of the first four jars, and their holder, which has no size until they are needed.</summary>
    public required TheJarsJar[] rotatedJars;

    public required SceneObject jarsRotated;
    public required JarsScrollView jarsScrollView;

    private TheJarsChanquestQuestions jarsQuestionsTable = new();

    /// <summary>0 for the first page, down to -3.</summary>
    public int AnswersCorrectPage => ConvertCorrectAnswerToCorrectPage(jarsQuestionsTable.CorrectAnswer);

    public string AnswerExplanation => jarsQuestionsTable.Explanation;
    public int JarCountPerPage => TotalQuestions;

    /// <summary>1 or 2. The scene is built for two, and setting 1 takes the rest away for good.</summary>
    public int TotalQuestions
    {
        get;
        set
        {
            field = value;
            if (value != 1)
                return;
            AjustPanelForQuestions();
            AjustJarsForQuestions();
        }
    } = 2;

    public bool JarsInteraction { get => jarsScrollView.JarsInteraction; set => jarsScrollView.JarsInteraction = value; }

    public void SetQuestions(TheJarsChanquestQuestions question)
    {
        jarsQuestionsTable = question;
        foreach (var (index, screen) in questions.Take(TotalQuestions).Index())
            screen.Text = question.GetQuestion(index + 1);
        foreach (var (index, jar) in answersJars.Index().Concat(rotatedJars.Index()))
            jar.SetText(question.GetAnswer(index + 1));
    }

    /// <summary>Writes everything again, in the language on screen.</summary>
    public void ReloadTexts()
    {
        jarsQuestionsTable.Localized();
        SetQuestions(jarsQuestionsTable);
    }

    /// <summary>Gives every jar another picture; a first game with one question always has the same four.</summary>
    public void SetJarsSprites(bool loadDefaultsJars)
    {
        string[] pictures =
        [
            .. Enumerable.Range(1, TheJarsChanquestBroker.maxJarSprites)
                .Select(number => string.Format(TheJarsChanquestBroker.jarTextSprite, number)),
        ];
        Rng.Source.Shuffle(pictures);
        if (loadDefaultsJars && TotalQuestions == 1)
            TheJarsChanquestBroker.jarSpritesFirstTime.CopyTo(pictures, 0);
        foreach (var (jar, picture) in answersJars.Zip(pictures))
            jar.picture.SetSprite(picture);
    }

    public void ShowQuestions() => questions.Take(TotalQuestions).ForEach(question => question.FadeTo(1, QuestionFadeTime));

    public bool CheckIfAreCorrectAnswer() => jarsScrollView.GetCurrentPageIndex() == AnswersCorrectPage;

    public void MarkCorrectJars() => jarsScrollView.JarsOn(AnswersCorrectPage).ForEach(jar => jar.ShowTick());

    // The bank counts pages up from 1, and the strip counts them down from 0.
    private static int ConvertCorrectAnswerToCorrectPage(int correctAnswer) => 1 - correctAnswer;

    private void AjustPanelForQuestions()
    {
        var screen = questions[0].SceneObject.Parent!;
        screen.SetParent(screenMarkerOnlyOneQuestion);
        screen.LocalXY = Vector2.Zero;
        questions[1].SceneObject.Parent!.LocalScale = Vector3.Zero;
    }

    private void AjustJarsForQuestions() => answersJars.Skip(JarsScrollView.PageCount).ForEach(jar => jar.Activate(false));
}
