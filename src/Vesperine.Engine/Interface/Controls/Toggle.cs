/*
 * Flips its state on a usable click, shows it through Mark and reports real changes to Changed.
 */
namespace Vesperine.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public Listeners<bool> Changed = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Entity? Mark;

    [Authored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetSilently(value);
                Changed.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        _isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnEnabled() => SetSilently(_isOn);

    /// <summary>
    /// Button calls this before its Clicked listeners, so they already read the new state.
    /// </summary>
    protected override void OnClicked() => IsOn = !IsOn;
}
