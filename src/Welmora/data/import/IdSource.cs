namespace Welmora.Data;

/// <summary>
/// Gives an imported row its id. <paramref name="rowName"/> tells the row from all others, so a source may derive the id from it.
/// </summary>
public delegate Guid IdSource(string rowName);
