using System.Collections;

namespace Vesperine.Engine;

/// <summary>A state machine that starts in its first state; with a mask it moves only that bone and those below it.</summary>
/// <remarks>The masked bone keeps the heading its own clip gives it, so a gun stays on target over running hips.</remarks>
public sealed class AnimatorLayer(string? mask = null) : IEnumerable<AnimatorState>
{
    public string? Mask => mask;

    public List<AnimatorState> States { get; } = [];

    public List<Transition> Transitions { get; } = [];

    public void Add(AnimatorState state) => States.Add(state);

    public void Add(Transition transition) => Transitions.Add(transition);

    public void Add(IEnumerable<Transition> transitions) => Transitions.AddRange(transitions);

    public int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
            {
                return i;
            }
        }

        throw new ArgumentException($"The animator layer has no state \"{state}\".", nameof(state));
    }

    public IEnumerator<AnimatorState> GetEnumerator() => States.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
