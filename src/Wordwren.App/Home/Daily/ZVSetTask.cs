namespace Wordwren.App.Home;

/// <summary>The wheel on which the size of the self-made daily task is picked.</summary>
internal sealed class ZVSetTask : Component
{
    /// <summary>The size of the wheel's first label; each further one stands for one unit less.</summary>
    public const int MostUnits = 10;

    public required GreatScrollPanel _Scroll;
    public required Color _UnSelect;
    public required Color _Select;
    private int NowIndex;
    private Label? _NowLaber;

    public void SetData(int units)
    {
        Show();
        Log.Info("目前是：" + units);
        SnapTo(MostUnits - units);
    }

    /// <summary>Turns the wheel to so many units more.</summary>
    public void Add(int units) => SnapTo(NowIndex - units);

    public void SaveData()
    {
        ZVData.Instance.SelfTaskNumber = MostUnits - NowIndex;
        Close();
    }

    public void Close() => Hide();

    protected override void OnCreated() => _Scroll.OnItemCenter += ChangeSelect;

    private void SnapTo(int index) => _Scroll.SnapItem(Math.Clamp(index, 0, MostUnits - 1));

    private void ChangeSelect(int index)
    {
        _NowLaber?.Color = _UnSelect;
        _NowLaber = _Scroll.ItemsRT[index].Get<Label>()!;
        _NowLaber.Color = _Select;
        NowIndex = index;
    }
}
