namespace Torvanne.Old.Economy;

/// <summary>Something that the older shop sells.</summary>
public record Product(string Name, int Price, Currency Currency);
