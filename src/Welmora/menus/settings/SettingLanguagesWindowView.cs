/*
 * Fills the scrolling list with one row for each language, in a fixed order, and selects the row
 * of the language in use. InitializeItems can run again, since it destroys the earlier rows before
 * it adds new ones. In the loading scene, OnCreated moves the list and its arrows 300 to the left
 * and gives the back button the accept look, while ConfigClipCamera moves the visible area by the
 * same 300. The two must stay in step, or rows are cut off.
 */
namespace Welmora.Menus;

/// <summary>The list of languages. On the launch screen it makes room for an accept button, which its back button turns into.</summary>
public sealed class SettingLanguagesWindowView : SettingScrollingWindowView
{
    public static readonly Rect Viewport = new(823, 225, 950, 600);

    private const float OffsetXStartScene = -300;
    private const float ShortListY = -120;
    private const int ShortListLength = 2;
    private const string AcceptSprite = "Settings/ButtonAccept", AcceptPressedSprite = "Settings/ButtonAcceptPressed";

    public required Template buttonPrefab;
    public Vector3 initialLocalPosition;
    public Vector2 buttonAcceptLocalPosition = new(650, -20);

    private readonly List<SettingLanguageSelectionButton> buttons = [];

    private bool IsInStartScene => SceneObject.Scene?.Name == SceneNames.Loading;

    public static LocalizedValue[] GetLocalizedValuesOrderedByDeterministic() => [LocalizedValue.Spanish, LocalizedValue.English];

    public void InitializeItems()
    {
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
        foreach (var language in GetLocalizedValuesOrderedByDeterministic())
        {
            // The count before Add is the new row's index, 0 and then 1, so Add has to come after
            // this call.
            var button = dragArea.AddRow<SettingLanguageSelectionButton>(buttonPrefab, initialLocalPosition, buttons.Count);
            button.Initialice(language);
            if (language == TzLocalizationManager.GetSelectedLanguage())
                button.Select();
            buttons.Add(button);
        }

        SetRowCount(buttons.Count);
        // Two languages reach the limit of 2 exactly, so the list rests at -120.
        if (buttons.Count <= ShortListLength)
            dragArea.LocalY = ShortListY;
    }

    protected override void ConfigClipCamera() =>
        clipCamera?.Viewport = Viewport.Offset(new Vector2(IsInStartScene ? OffsetXStartScene : 0, 0));

    protected override void OnCreated()
    {
        if (!IsInStartScene)
            return;
        PositionTool.Delta([scrollButtons.SceneObject, dragArea.SceneObject], Coords.X, OffsetXStartScene);
        (buttonBack.ReleasedSpriteName, buttonBack.PressedSpriteName) = (AcceptSprite, AcceptPressedSprite);
        buttonBack.ApplyReleaseSprite();
        // The touch area is taken from the renderer's bounds, so the accept sprite must be applied
        // first.
        buttonBack.Require<BoxCollider>().Size = buttonBack.Require<Renderer>().LocalBounds.Size;
        buttonBack.SceneObject.LocalXY = buttonAcceptLocalPosition;
    }
}
