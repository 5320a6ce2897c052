namespace Varnholt.Engine.Storage;

/// <summary>Data that outlives scenes and is shared, not duplicated, when a node is copied.</summary>
public abstract class Asset;
