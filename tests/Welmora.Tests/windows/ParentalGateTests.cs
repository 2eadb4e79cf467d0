/*
 * Puts the parental gate through a close, two wrong answers and the exact one, and compares the
 * verdicts its callback received.
 */
using Welmora.App;
using Welmora.Windows;

namespace Welmora.Tests;

public sealed class ParentalGateTests : SceneTest
{
    [Fact]
    public void Only_the_exact_answer_opens_it_and_every_answer_is_reported_to_the_last_callback_given()
    {
        var gate = ParentalGateNodes.ParentalGate().Spawn().Require<ParentalGateControl>();
        gate.Show(isRight => Events.Add(isRight ? "right" : "wrong"));
        Run(0.1f);
        Touch(gate.closeButton.SceneObject.XY);
        Assert.False(gate.SceneObject.ActiveSelf);

        // Passing null keeps the earlier callback, which still gets the three verdicts. Closing by
        // the button reported none.
        gate.Show(null);
        Answer("");
        // The trailing space alone makes this answer wrong, as the text is not trimmed.
        Answer($"{gate.CorrectAnswer} ");
        Assert.True(gate.SceneObject.ActiveSelf);
        Assert.StartsWith(TzLocalizationManager.Localized("parental_gate_incorrect_answer"), gate.questionText.Text);
        Assert.Equal("", gate.answerInput.Text);

        Answer(gate.CorrectAnswer);
        Assert.False(gate.SceneObject.ActiveSelf);
        Assert.Equal(["wrong", "wrong", "right"], Events);

        void Answer(string text)
        {
            gate.answerInput.Text = text;
            gate.answerInput.Submit();
        }
    }
}
