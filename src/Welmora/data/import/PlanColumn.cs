using System.Globalization;
using System.Reflection;

namespace Welmora.Data;

/// <summary>A column of the plan file: the property of a plan row that it fills, and how its cells are written.</summary>
public sealed class PlanColumn
{
    private const string DifficultyWord = "Dificultad";

    private readonly PropertyInfo property;
    private readonly Func<string, Type, int> parse;
    private readonly int whenZero;

    private PlanColumn(string name, Func<string, Type, int> parse, int whenZero = 0) =>
        (property, this.parse, this.whenZero) = (typeof(DeterministicChanquest).GetProperty(name)!, parse, whenZero);

    public string Name => property.Name;

    private bool HoldsNames { get; init; }

    /// <summary>A whole number; an empty cell counts as 0.</summary>
    public static PlanColumn Integer(string name, int whenZero = 0) => new(name, (cell, _) => ParseInt(cell), whenZero);

    /// <summary>A whole number that may follow the word "Dificultad"; none means the easiest.</summary>
    public static PlanColumn Difficulty(string name) => new(name, (cell, _) => ParseInt(cell.Replace(DifficultyWord, "")), whenZero: 1);

    /// <summary>True only for exactly "True".</summary>
    public static PlanColumn Flag(string name) => new(name, (cell, _) => cell == bool.TrueString ? 1 : 0);

    /// <summary>The name of a member of the column's enumeration, in any case; any other text counts as 0.</summary>
    public static PlanColumn Member(string name, int whenZero = 0, (string Written, string Meant)? alias = null) =>
        new(name, (cell, type) => MemberNumber(cell == alias?.Written ? alias.Value.Meant : cell, type), whenZero) { HoldsNames = true };

    public static int ParseInt(string cell) => cell == "" ? 0 : int.Parse(cell, CultureInfo.InvariantCulture);

    public void Read(DeterministicChanquest row, string cell)
    {
        var type = property.PropertyType;
        var number = parse(cell, type) is var given and not 0 ? given : whenZero;
        property.SetValue(row, type.IsEnum ? Enum.ToObject(type, number) : Convert.ChangeType(number, type));
    }

    public string Write(DeterministicChanquest row) => property.GetValue(row) switch
    {
        Enum member when !HoldsNames => member.ToString("D"),
        var value => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private static int MemberNumber(string cell, Type enumeration) => (int)GetEnumRealValueTool.GetEnumRealValue(cell, enumeration);
}
