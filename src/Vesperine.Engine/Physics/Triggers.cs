namespace Vesperine.Engine;

/// <summary>Whether a query finds trigger colliders as well as solid ones.</summary>
public enum Triggers { Include, Ignore }
