namespace Wordwren.App.Online;

/// <summary>The dropdown from which the pupil picks a class, and which shows how that class stands.</summary>
internal sealed class OLRoomList
{
    private readonly Dropdown RoomList;
    private List<RoomEntry> entries = [];
    private bool isRefreshing;

    public OLRoomList(Dropdown dropdown)
    {
        RoomList = dropdown;
        dropdown.Changed += OnChosen;
    }

    public int NowId { get; private set; } = -1;

    public Action<RoomEntry?>? ChangeClass { get; set; }

    public RoomEntry? GetNowRoom => entries.ElementAtOrDefault(NowId);

    public void SelectRoom(int id)
    {
        NowId = id;
        if (GetNowRoom is { } entry)
        {
            Log.Info("选择了房间：" + entry.Text);
        }

        Refresh();
        ChangeClass?.Invoke(GetNowRoom);
    }

    public void SetData(IEnumerable<RoomEntry> lines)
    {
        entries = [.. lines];
        SelectRoom(0);
    }

    public void SetShow(string name)
    {
        if (GetNowRoom is { } entry)
        {
            entries[NowId] = entry with { Text = name };
            Refresh();
        }
    }

    private void OnChosen(int id)
    {
        if (!isRefreshing)
        {
            SelectRoom(id);
        }
    }

    private void Refresh()
    {
        // New options close an open list, which a child may be about to tap.
        var texts = entries.ConvertAll(entry => entry.Text);
        isRefreshing = true;
        if (!texts.SequenceEqual(RoomList.Options))
        {
            RoomList.Options = texts;
        }

        RoomList.Index = NowId;
        isRefreshing = false;
    }
}
