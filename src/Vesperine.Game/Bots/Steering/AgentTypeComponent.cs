namespace GameWorld.Bots;

/// <summary>The size of walker whose navigation mesh a body uses.</summary>
public sealed class AgentTypeComponent : Component
{
    public int agentType = Navigation.AgentType;

    public int AgentType
    {
        get
        {
            if (agentType != Navigation.AgentType) Log.Warning("Setting default navmesh agentTypeID");
            return agentType = Navigation.AgentType;
        }
    }

    protected override void OnCreated() => _ = AgentType;
}
