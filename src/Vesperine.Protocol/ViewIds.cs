namespace Vesperine.Protocol;

/// <summary>
/// How view ids are shared out. Each room member allocates from a block of its own, between 1,001 and 41,999. Everything outside
/// that range is free for the game to set by hand, and stays clear of it even as an allocated id plus 857,549.
/// </summary>
public static class ViewIds
{
    public const int BlockSize = 1000;
    public const int Blocks = 41;

    /// <summary>The most views that one instantiated object may carry.</summary>
    public const int PerObject = 16;

    public static int BlockOf(int viewId) => viewId / BlockSize;
}
