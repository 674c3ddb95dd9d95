/*
 * Merges values written by on-screen controls with the engine's input of the same name. Reads and
 * writes go through Axis and Button, which create a missing entry, while OnUpdate copies engine
 * presses into the buttons already known.
 */
using Varnholt.TimeManagement;
using static Packages.Tools.GameUI.UniversalInputManager;

namespace Packages.Tools.GameUI;

/// <summary>Virtual input that registers names on first use and folds in the engine's axes and buttons of the same names.</summary>
public sealed class UniversalInput : VirtualInput, Varnholt.TimeManagement.IUpdatable
{
    private readonly Dictionary<string, float> vantleAxisScales = [];

    public override float GetAxis(string name, bool raw)
    {
        float hardware = Input.Axis(name);
        float value = Axis(name).GetValue;
        // The larger magnitude wins, measured before scaling, and a tie goes to the virtual value.
        // With scale 2, hardware 0.5 loses to a virtual 0.8, but 0.9 wins and returns 1.8.
        return MathF.Abs(hardware) > MathF.Abs(value) ? hardware * vantleAxisScales.GetValueOrDefault(name, 1f) : value;
    }

    public override bool GetButton(string name) => Button(name).GetButton;

    public override bool GetButtonDown(string name) => Button(name).GetButtonDown;

    public override bool GetButtonUp(string name) => Button(name).GetButtonUp;

    public override void SetButtonDown(string name) => Button(name).Pressed();

    public override void SetButtonUp(string name) => Button(name).Released();

    public override void SetAxis(string name, float value) => Axis(name).Update(value);

    public override void SetVantleAxisScale(string name, float value) => vantleAxisScales[name] = value;

    public override Vector3 MousePosition() => virtualMousePosition;

    public void OnUpdate()
    {
        // A button enters this loop only after something has registered, read or written its name,
        // so earlier engine presses go unnoticed.
        foreach (var (name, button) in m_VirtualButtons)
        {
            if (Input.WasPressed(name))
                button.Pressed();
            if (Input.WasReleased(name))
                button.Released();
        }
    }

    protected override void OnCreated() => TimeManager.AddUpdatable(this);

    /// <summary>
    /// A mere read also registers the name, which is what makes AxisExists true and lets
    /// SetExistingAxes write to it.
    /// </summary>
    private VirtualAxis Axis(string name) => m_VirtualAxes.GetValueOrDefault(name) ?? (m_VirtualAxes[name] = new VirtualAxis(name));

    private VirtualButton Button(string name) =>
        m_VirtualButtons.GetValueOrDefault(name) ?? (m_VirtualButtons[name] = new VirtualButton(name));
}
