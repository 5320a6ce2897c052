namespace Varnholt.Game.Data.Catalogue;

/// <summary>A catalogue file is wrong; the message says where and why.</summary>
public sealed class CatalogueException(string message) : Exception(message);
