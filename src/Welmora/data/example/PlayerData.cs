namespace Welmora.Data;

/// <summary>What <see cref="DataPersistentExample"/> keeps in a file: two plain floats.</summary>
public readonly record struct PlayerData(float health, float experience)
{
    public static PlayerData Read(BinaryReader file) => new(file.ReadSingle(), file.ReadSingle());

    public void Write(BinaryWriter file)
    {
        file.Write(health);
        file.Write(experience);
    }
}
