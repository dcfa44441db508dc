namespace Zarvo_Plim;

/// <summary>One thing the store sells: its id with the store, the price label beside its button, and what it grants.</summary>
public sealed record StoreProduct(string Id, string Price, Action<GameData> Grant);
