namespace Driver;

/// <summary>Who takes a place in a party. What is not given stays as the editor shows it.</summary>
public sealed record Seat(string? Name = null, int? Age = null, PlayerColor? Color = null, ChipType? Design = null);
