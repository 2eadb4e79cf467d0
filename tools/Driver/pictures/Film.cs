namespace Driver;

/// <summary>The pictures of a run: one at every interval, gathered on "sheet", and those that the script names, on "moments".</summary>
public sealed class Film
{
    private const int SheetWidth = 1920;

    private readonly string folder;
    private readonly int framesApart;
    private readonly ContactSheet regular;
    private readonly ContactSheet moments;
    private int namedCount;

    public Film(string folder, float interval)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        framesApart = (int)MathF.Ceiling(interval * Time.FramesPerSecond);
        regular = NewSheet("sheet", columns: 4, rows: 5);
        moments = NewSheet("moments", columns: 3, rows: 4);
    }

    public void OnFrame()
    {
        if (framesApart > 0 && Time.Frame % framesApart == 0)
            Take($"{Time.UnscaledElapsed:0000.00}.jpg", $"{Time.UnscaledElapsed:0.##} s", regular);
    }

    public void TakeNamed(string name) =>
        Take($"moment-{++namedCount:00}-{Pictures.FileName(name)}.png", $"{name}, {Time.UnscaledElapsed:0.#} s", moments);

    public void Finish()
    {
        regular.Flush();
        moments.Flush();
    }

    // The pages of an earlier, longer film would pass for this one's.
    private ContactSheet NewSheet(string name, int columns, int rows)
    {
        foreach (var page in Directory.GetFiles(folder, $"{name}-*.jpg"))
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(page)[(name.Length + 1)..], out _))
                File.Delete(page);
        }

        var cellWidth = SheetWidth / columns;
        return new ContactSheet(Path.Combine(folder, $"{name}.jpg"), cellWidth, (int)(cellWidth / Screen.Aspect), columns, rows);
    }

    // The many regular pictures are drawn at half size, which is four times as quick.
    private void Take(string file, string label, ContactSheet sheet)
    {
        using var picture = Pictures.OfScreen(shrink: sheet == regular ? 2 : 1);
        Pictures.Save(picture, Path.Combine(folder, file));
        sheet.Add(label, picture);
    }
}
