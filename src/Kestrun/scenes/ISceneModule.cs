namespace Kestrun;

/// <summary>
/// Brings one folder's scenes and templates into the catalogue. Every such class of the game is found without being listed.
/// </summary>
public interface ISceneModule
{
    void Register(Catalog catalog);
}
