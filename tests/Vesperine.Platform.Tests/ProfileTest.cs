/*
 * Creates a fresh temporary folder for each test instance and, on disposal, runs the base Dispose
 * before deleting the folder with all it holds.
 */
namespace Vesperine.Platform.Tests;

/// <summary>Gives a test a folder for a profile.</summary>
public abstract class ProfileTest : EngineTest, IAsyncDisposable
{
    protected string Profile { get; } = Directory.CreateTempSubdirectory("vesperine-").FullName;

    public ValueTask DisposeAsync()
    {
        Dispose();
        Directory.Delete(Profile, recursive: true);
        GC.SuppressFinalize(this);
        return ValueTask.CompletedTask;
    }

    protected string InProfile(string name) => Path.Combine(Profile, name);
}
