namespace Welmora.Windows;

/// <summary>The round OK button of the mini-games.</summary>
public class OKButton : BaseBehaviour
{
    public Action? OkButtonPressed, AcceptButtonPressed, CancelButtonPressed, DialogResult;
}
