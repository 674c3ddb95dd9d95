namespace Packages.Tools.GameUI;

/// <summary>The named virtual axes and buttons that stand between the on-screen controls and whoever reads them.</summary>
public static class UniversalInputManager
{
    private static VirtualInput? s_TouchInput;

    public enum ActiveInputMethod { Hardware, Touch }

    public static Vector3 mousePosition => activeInput.MousePosition();

    /// <summary>Made on first use. After the game has quit it is a detached one, so that late writes are harmless.</summary>
    private static VirtualInput activeInput =>
        s_TouchInput.IsAlive() ? s_TouchInput
        : CoreSystems.IsRunning ? s_TouchInput = CoreSystems.CreatePersistent(new UniversalInput())
        : new UniversalInput();

    /// <summary>One input serves both methods, since it folds the hardware in, so there is nothing to switch.</summary>
    public static void SwitchActiveInputMethod(ActiveInputMethod method) { }

    public static bool AxisExists(string name) => s_TouchInput.IsAlive() && s_TouchInput.AxisExists(name);

    public static bool ButtonExists(string name) => s_TouchInput.IsAlive() && s_TouchInput.ButtonExists(name);

    public static void RegisterVirtualAxis(VirtualAxis axis) => activeInput.RegisterVirtualAxis(axis);

    public static void RegisterVirtualButton(VirtualButton button) => activeInput.RegisterVirtualButton(button);

    public static void UnRegisterVirtualAxis(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        activeInput.UnRegisterVirtualAxis(name);
    }

    public static void UnRegisterVirtualButton(string name) => activeInput.UnRegisterVirtualButton(name);

    public static VirtualAxis? VirtualAxisReference(string name) => activeInput.VirtualAxisReference(name);

    public static float GetAxis(string name) => activeInput.GetAxis(name, raw: false);

    public static float GetAxisRaw(string name) => activeInput.GetAxis(name, raw: true);

    public static bool GetButton(string name) => activeInput.GetButton(name);

    public static bool GetButtonDown(string name) => activeInput.GetButtonDown(name);

    public static bool GetButtonUp(string name) => activeInput.GetButtonUp(name);

    public static void SetButtonDown(string name) => activeInput.SetButtonDown(name);

    public static void SetButtonUp(string name) => activeInput.SetButtonUp(name);

    public static void SetButtonClick(string name)
    {
        SetButtonDown(name);
        SetButtonUp(name);
    }

    public static void SetAxisPositive(string name) => SetAxis(name, 1f);

    public static void SetAxisNegative(string name) => SetAxis(name, -1f);

    public static void SetAxisZero(string name) => SetAxis(name, 0f);

    public static void SetAxis(string name, float value) => activeInput.SetAxis(name, value);

    /// <summary>Writes a pair of axes, each only if something has already read or written it.</summary>
    public static void SetExistingAxes(string horizontal, string vertical, Vector2 value)
    {
        if (AxisExists(horizontal))
            SetAxis(horizontal, value.X);
        if (AxisExists(vertical))
            SetAxis(vertical, value.Y);
    }

    /// <summary>Scales the engine's axis of this name, never the virtual one.</summary>
    public static void SetVantleAxisScale(string name, float value) => activeInput.SetVantleAxisScale(name, value);

    public static void SetVirtualMousePositionX(float value) => activeInput.virtualMousePosition.X = value;

    public static void SetVirtualMousePositionY(float value) => activeInput.virtualMousePosition.Y = value;

    public static void SetVirtualMousePositionZ(float value) => activeInput.virtualMousePosition.Z = value;

    /// <summary>A named value that a control writes.</summary>
    public sealed class VirtualAxis(string name)
    {
        public string name { get; } = name;

        public float GetValue { get; private set; }

        public float GetValueRaw => GetValue;

        public void Update(float value) => GetValue = value;

        public void Remove() => UnRegisterVirtualAxis(name);
    }

    /// <summary>A named button whose press and release are each reported in the following frame, whoever asks first.</summary>
    public sealed class VirtualButton(string name)
    {
        private const int Never = -5;

        private int m_LastPressedFrame = Never;
        private int m_ReleasedFrame = Never;

        public string name { get; } = name;

        public bool GetButton { get; private set; }

        public bool GetButtonDown => Clock.Frame == m_LastPressedFrame + 1;

        public bool GetButtonUp => Clock.Frame == m_ReleasedFrame + 1;

        public void Pressed()
        {
            if (GetButton)
                return;

            GetButton = true;
            m_LastPressedFrame = Clock.Frame;
        }

        public void Released()
        {
            GetButton = false;
            m_ReleasedFrame = Clock.Frame;
        }

        public void Remove() => UnRegisterVirtualButton(name);
    }
}
