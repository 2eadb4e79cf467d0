namespace Welmora.App;

/// <summary>Shows the text of a key in its object's label: at its first frame, and whenever it is given another key.</summary>
public abstract class KeyedText : Component
{
    public string key = "";

    private bool initialized;

    public string Key
    {
        get => key;
        set
        {
            key = value;
            LoadText();
        }
    }

    public void LoadText() => SetTextManually(LookUp());

    public void SetTextManually(string text)
    {
        initialized = true;
        if (GetComponent<TextRenderer>() is { } label)
            label.Text = text;
        else
            Log.Error($"No se ha localizado el componente de texto para mostrar: {text}");
    }

    protected abstract string LookUp();

    protected override void OnFirstFrame()
    {
        if (!initialized)
            LoadText();
    }
}
