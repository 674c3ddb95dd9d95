namespace GameWorld.Core;

/// <summary>One list of the dispatcher, which its members may join and leave while it is being called.</summary>
internal sealed class UpdatePass<T>(Action<T, float> call) where T : IVantleObject
{
    private readonly VantleInterfacedList<T> members = new();
    private int iterator = -1;

    public void Add(T member) => members.AddUnique(member);

    public void Remove(T member)
    {
        // Stepping back makes the member that moved into the hole the next one called.
        int index = members.RemoveSwapBack(member);
        if (index >= 0 && index == iterator)
            iterator--;
    }

    public void Run(float deltaTime)
    {
        for (iterator = 0; iterator < members.Count; iterator++)
        {
            try
            {
                call(members[iterator], deltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        iterator = -1;
    }
}
