namespace Vesperine.Engine;

/// <summary>A button that unfolds a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Button
{
    public Listeners<int> Changed = new();
    public Label Caption = null!;

    /// <summary>Holds the options; hidden until the drop-down is clicked.</summary>
    public Widget List = null!;

    /// <summary>One button for each option, with a label that names it.</summary>
    public List<Button> Options = [];

    /// <summary>Lies behind the unfolded list and folds it when clicked.</summary>
    public Button? Backdrop;

    [Authored] private int _value;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed.Invoke(_value);
            }
        }
    }

    public void SetSilently(int index)
    {
        _value = Math.Clamp(index, 0, Options.Count - 1);
        Caption.Text = Options[_value].Entity.GetInChildren<Label>(includeInactive: true)!.Text;
    }

    protected override void OnCreated()
    {
        Backdrop?.Clicked.Add(Fold);
        foreach (var (index, option) in Options.Index())
        {
            option.Clicked.Add(Fold);
            option.Clicked.Add(() => Value = index);
        }

        SetSilently(_value);
    }

    protected override void OnDisabled() => List.Entity.SetActive(false);

    // The list moves to the end of its canvas, so that nothing covers or clips it.
    protected override void OnClicked()
    {
        List.MoveUnder(Entity.GetInParent<Canvas>()!.Entity);
        List.Entity.SetActive(true);
    }

    private void Fold()
    {
        List.Entity.SetActive(false);
        List.MoveUnder(Entity);
    }
}
