namespace Vesperine.Content;

/// <summary>One weapon model on a figure, with its muzzle and the sockets where it is used and where it is stowed.</summary>
public sealed record HeldModel(Entity Body, Entity Muzzle, Entity Hands, Entity Holster);
