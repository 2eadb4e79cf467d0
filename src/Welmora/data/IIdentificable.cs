namespace Welmora.Data;

/// <summary>Something that is stored under a key.</summary>
public interface IIdentificable
{
    Guid Id { get; set; }
}
