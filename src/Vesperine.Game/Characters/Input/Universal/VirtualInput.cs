/*
 * Keeps axes and buttons by name for UniversalInputManager, which forwards its static calls here.
 * Registration and lookup are settled in this class; how values are read, written and combined
 * with hardware is left to the subclass, which shares the two dictionaries.
 */
using static Packages.Tools.GameUI.UniversalInputManager;

namespace Packages.Tools.GameUI;

/// <summary>A registry of virtual axes and buttons.</summary>
public abstract class VirtualInput : Component
{
    /// <summary>
    /// A field rather than a property, because the manager assigns X, Y and Z one at a time, which
    /// a property returning a struct would not allow.
    /// </summary>
    public Vector3 virtualMousePosition;

    protected readonly Dictionary<string, VirtualAxis> m_VirtualAxes = [];
    protected readonly Dictionary<string, VirtualButton> m_VirtualButtons = [];

    public bool AxisExists(string name) => m_VirtualAxes.ContainsKey(name);

    public bool ButtonExists(string name) => m_VirtualButtons.ContainsKey(name);

    public void RegisterVirtualAxis(VirtualAxis axis)
    {
        // The first holder of a name stays; a duplicate is logged and dropped, so its writes reach
        // no reader.
        if (!m_VirtualAxes.TryAdd(axis.name, axis))
            Log.Error($"There is already a virtual axis named {axis.name} registered.");
    }

    public void RegisterVirtualButton(VirtualButton button)
    {
        if (!m_VirtualButtons.TryAdd(button.name, button))
            Log.Error($"There is already a virtual button named {button.name} registered.");
    }

    public void UnRegisterVirtualAxis(string name) => m_VirtualAxes.Remove(name);

    public void UnRegisterVirtualButton(string name) => m_VirtualButtons.Remove(name);

    /// <summary>
    /// Gives null for an unknown name and does not create it.
    /// </summary>
    public VirtualAxis? VirtualAxisReference(string name) => m_VirtualAxes.GetValueOrDefault(name);

    public abstract float GetAxis(string name, bool raw);

    public abstract bool GetButton(string name);

    public abstract bool GetButtonDown(string name);

    public abstract bool GetButtonUp(string name);

    public abstract void SetButtonDown(string name);

    public abstract void SetButtonUp(string name);

    public abstract void SetAxis(string name, float value);

    public abstract void SetVantleAxisScale(string name, float value);

    public abstract Vector3 MousePosition();
}
