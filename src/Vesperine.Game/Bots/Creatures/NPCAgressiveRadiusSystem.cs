/*
 * Finds targets for aggressive creatures in one batch per update. The lifetime callbacks keep the
 * lists of creatures and players; OnUpdate copies what matters into plain records, runs a parallel
 * job with one index per creature, and waits for it before assigning targets. The lists are tied
 * by position: npcDatas and agressiveTargets follow npcs, and characterDatas follows
 * agressableCharacters, so neither order may change between the copying and the assignment.
 */
namespace GameWorld.NPCs;

/// <summary>Offers each creature that wants an enemy the first free, visible player within its aggression radius.</summary>
public sealed class NPCAgressiveRadiusSystem
    : LifetimeBrommel, IUpdatable, ILifetimePerceiver<Character>, ILifetimePerceiver<AgressiveNPCAbility>
{
    public List<CharactersGroup> agressableGroups = [];

    private readonly List<Character> agressableCharacters = [];
    private readonly List<AgressiveNPCAbility> npcs = [];
    private readonly List<NPCData> npcDatas = [];
    private readonly List<CharacterData> characterDatas = [];
    private int[] agressiveTargets = [];

    private readonly record struct NPCData(bool needsTarget, Vector3 position, float agressiveRadius);

    private readonly record struct CharacterData(Vector3 position, bool isAgressable);

    public void OnInitialized(Character character)
    {
        // Groups are compared only here, so a character that joins a listed group later is not
        // picked up by that.
        if (character.groups.Exists(agressableGroups.Contains)) agressableCharacters.AddUnique(character);
    }

    public void OnDisposed(Character character) => agressableCharacters.RemoveSwapBack(character);

    public void OnInitialized(AgressiveNPCAbility npc) => npcs.Add(npc);

    public void OnDisposed(AgressiveNPCAbility npc) => npcs.RemoveSwapBack(npc);

    public void OnUpdate(float deltaTime)
    {
        if (npcs.Count == 0) return;
        // Grows with room to spare: five creatures and an array of four give ten slots. Slots
        // beyond npcs.Count hold leftovers and must not be read.
        if (agressiveTargets.Length < npcs.Count) agressiveTargets = new int[npcs.Count * 2];

        npcDatas.Clear();
        foreach (var npc in npcs)
            npcDatas.Add(new(npc.alwaysUseClosestTarget || npc.AgroTarget is null, npc.Unit.Body.PivotPosition, npc.agroRadius));
        characterDatas.Clear();
        foreach (var character in agressableCharacters)
            characterDatas.Add(new(character.PivotPosition, AgressiveNPCAbility.IsFairGame(character)));

        Jobs.Schedule(new FindAgressiveJob(agressiveTargets, npcDatas, characterDatas), npcs.Count).Complete();
        for (int i = 0; i < npcs.Count; i++)
            if (agressiveTargets[i] >= 0) npcs[i].AgroTarget = agressableCharacters[agressiveTargets[i]];
    }

    protected override void OnEnabled() => this.EnableUpdates();

    protected override void OnDisabled() => this.DisableUpdates();

    private readonly struct FindAgressiveJob(int[] agressiveTargets, List<NPCData> npcDatas, List<CharacterData> characterDatas)
        : IParallelJob
    {
        public void Execute(int index)
        {
            var npc = npcDatas[index];
            agressiveTargets[index] = -1;
            // List order decides, not distance: with a radius of 10 and players at 8 and then 3,
            // the one at 8 is taken. A player at exactly 10 is outside. Each run writes only its
            // own slot, so the runs do not collide.
            for (int i = 0; i < characterDatas.Count && npc.needsTarget; i++)
            {
                if (!characterDatas[i].isAgressable || (characterDatas[i].position - npc.position).XZMagnitude() >= npc.agressiveRadius)
                    continue;
                agressiveTargets[index] = i;
                return;
            }
        }
    }
}
