namespace Welmora.Windows;

/// <summary>Asks whether the player is sure of an answer. Its question bends itself anew when the language changes.</summary>
public sealed class ConfirmRing : BaseOkButtonDialogRing
{
    protected override string GetAcceptButtonName() => "ConfirmRing/ConfirmButton";

    protected override string GetCancelButtonName() => "ConfirmRing/CancelButton";
}
