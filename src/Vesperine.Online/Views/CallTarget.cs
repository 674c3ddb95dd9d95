namespace Vesperine.Online;

/// <summary>Whose copies a remote call runs on.</summary>
public enum CallTarget
{
    All,
    Others,
    Master,

    /// <summary>All, and everyone who joins later.</summary>
    AllBuffered,
}
