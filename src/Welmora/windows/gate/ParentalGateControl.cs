/*
 * Asks a sum drawn from a fixed table and reports through a callback whether the typed answer
 * matches. Show draws the sum and activates the object; each submitted answer goes to CheckAnswer,
 * which closes the gate or draws another sum. LoadNewQuestion changes the question and
 * CorrectAnswer together, so an answer is judged against the sum on screen.
 */
namespace Welmora.Windows;

/// <summary>A sum that a young child cannot do, asked before the game sends anyone out to the store.</summary>
public sealed class ParentalGateControl : Component
{
    private const string textTitleLocalizedKey = "parental_gate_title";
    private const string textFalseAnswerLocalizedKey = "parental_gate_incorrect_answer";

    /// <summary>
    /// Answers are compared as text, so "07" would not match "7". Multiplication and division come
    /// first: 3 + 4 x 1 gives 7.
    /// </summary>
    private static readonly ParentalGateQuestion[] questions =
    [
        new("4 + 4 - 1 = ?", "7"),
        new("3 x 3 - 8 = ?", "1"),
        new("7 - 1 + 2 = ?", "8"),
        new("4 / 2 x 3 = ?", "6"),
        new("9 / 3 - 1 = ?", "2"),
        new("3 + 4 x 1 = ?", "7"),
    ];

    public required TextRenderer titleText, questionText;
    public required DigitInput answerInput;
    public required TzSpriteButton closeButton;

    /// <summary>
    /// Outlives Close, so a later Show(null) reports to it again.
    /// </summary>
    private Action<bool>? callback;

    /// <summary>The answer to the question on show.</summary>
    public string CorrectAnswer { get; private set; } = "";

    /// <summary>Opens the gate. The callback hears of every answer, right or wrong; without one, the earlier one is kept.</summary>
    public void Show(Action<bool>? callback)
    {
        LoadNewQuestion(withIncorrectFeedback: false);
        SceneObject.SetActive(true);
        SetCallback(callback);
    }

    public void SetCallback(Action<bool>? callback) => this.callback = callback ?? this.callback;

    public void CheckAnswer(TextRenderer userAnswer)
    {
        // Judged before LoadNewQuestion replaces CorrectAnswer and empties the input.
        var isRight = userAnswer.Text == CorrectAnswer;
        if (isRight)
            Close();
        else
            LoadNewQuestion(withIncorrectFeedback: true);
        // Comes last, so a callback that calls Show again is not undone by Close.
        InvokeCallback(isRight);
    }

    public void LoadNewQuestion(bool withIncorrectFeedback)
    {
        (var question, CorrectAnswer) = Rng.Pick(questions);
        questionText.Text = withIncorrectFeedback
            ? $"{TzLocalizationManager.Localized(textFalseAnswerLocalizedKey)}\n{question}" : question;
        answerInput.Text = "";
    }

    public void InvokeCallback(bool result) => callback.Fire(result);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        answerInput.Submitted += () => CheckAnswer(answerInput.Display);
        // Leaving by this button reports nothing to the callback.
        closeButton.Released += Close;
    }

    protected override void OnFirstFrame() => titleText.Text = TzLocalizationManager.Localized(textTitleLocalizedKey);

    private readonly record struct ParentalGateQuestion(string Question, string Answer);
}
