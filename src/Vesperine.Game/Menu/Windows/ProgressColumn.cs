namespace GameWorld.Menu;

/// <summary>One side of the cloud conflict window: a save's balances, pass points and levels.</summary>
public sealed class ProgressColumn
{
    public Entity body = null!;
    public Label hard = null!;
    public Label soft = null!;
    public Label passPoints = null!;
    public Label levels = null!;

    public void Show(Func<string, int> read, int characterCount)
    {
        hard.Text = $"{read(SaveKeys.Hard)}";
        soft.Text = $"{read(SaveKeys.Soft)}";
        passPoints.Text = $"{read(SaveKeys.CurrBP)}";
        levels.Text = $"{Enumerable.Range(0, characterCount).Sum(id => (long)read(SaveKeys.CharLvl(id)))}";
    }
}
