namespace IdleArcher.Game;

/// <summary>One item of the shop's tooltips: its key in the product texts, a note, its picture.</summary>
public sealed record ProductInfo(string productName, string productDescription, string productImage);
