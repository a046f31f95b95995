namespace Wordwren.App.Home.House;

/// <summary>The sticker house: six houses, each with a tray of the stickers won for it.</summary>
internal sealed partial class MyHouseCtrl : PointerHandler
{
    /// <summary>A won sticker comes this many times.</summary>
    private const int Copies = 3;

    public required IReadOnlyList<Picture?> houseList;
    public required Image houseImage;
    public required Label statusText;
    public required StickerTray tray;
    public required Button eraserButton;

    /// <summary>Points a new pupil to the wheel.</summary>
    public required Node pointer;

    public required GameTopBarCtrl gameTopBarCtrl;
    public required PurdahCtrl purdahCtrl;
    public required SelectHouseCtrl selectHouseCtrl;

    private readonly Dictionary<string, List<Node>> outHousePasters = [];
    private readonly Dictionary<string, List<Node>> inHousePasters = [];

    /// <summary>Null until it has been read: an empty stand-in could be saved over the real one.</summary>
    private PasterData? pasterData;

    public static MyHouseCtrl? Instance { get => field.OrNull(); private set; }

    /// <summary>Whether the pointer is over the house picture.</summary>
    public bool isInHouse { get; private set; }

    public int houseIndex { get; private set; }

    private string HouseId => $"{houseIndex}";

    private IEnumerable<string> HouseStickers => Constants.ScenePasters[houseIndex];

    /// <summary>The current house's stickers that the pupil owns, in the order they were won.</summary>
    private List<string> pasterNames =>
        [.. pasterData?.FindHouse(HouseId)?.pasters.Select(paster => paster.id).Intersect(HouseStickers) ?? []];

    /// <summary>Those that the wheel still offers.</summary>
    private List<string> allPasterNames => pasterData is null ? [] : [.. HouseStickers.Except(pasterNames)];

    public void OnSelectHouseButtonClicked(int number)
    {
        Sounds.Play("click");

        // The last sticker of a house is still on its way to the tray when the wheel has gone.
        if (pasterData is null || isTurn)
        {
            return;
        }

        HidePasters(HouseId);
        houseIndex = number;
        ShowPasters(HouseId);
        Init();
    }

    public void OnEaserButtonClicked()
    {
        Sounds.Play("click");
        foreach (var copy in Placed(HouseId).ToList())
        {
            copy.Get<PasterCtrl>()!.ResetParent();
        }
    }

    public void AddPasterTransformInHouse(PasterCtrl copy)
    {
        RemovePasterTransform(copy);
        ListOf(inHousePasters, copy.houseID).Add(copy.Node);
        UpdateEraser();
    }

    public void RemovePasterTransform(PasterCtrl copy)
    {
        Placed(copy.houseID).Remove(copy.Node);
        UpdateEraser();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        purdahCtrl.Open(null);
        UpdateEraser();
        GetPasters();
    }

    protected override void OnPointerEnter()
    {
        isInHouse = true;
        Log.Info("in house");
    }

    protected override void OnPointerExit()
    {
        isInHouse = false;
        Log.Info("out house");
    }

    private static List<Node> ListOf(Dictionary<string, List<Node>> lists, string house) =>
        lists.TryGetValue(house, out var list) ? list : lists[house] = [];

    private List<Node> Placed(string house) => inHousePasters.GetValueOrDefault(house) ?? [];

    private void UpdateEraser() => eraserButton.Interactable = Placed(HouseId).Count > 0;

    private void HidePasters(string house) => NodesOf(house).ForEach(node => node.Hide());

    private void ShowPasters(string house) => NodesOf(house).ForEach(node => node.Show());

    private List<Node> NodesOf(string house) => [.. Placed(house), .. ListOf(outHousePasters, house)];

    private void GetPasters() => Run(WebData.GetPasterData(
        record =>
        {
            pasterData = record;
            MarkSaved();
            Init();
            selectHouseCtrl.InitHouseGroupPos(houseIndex);
            if (record.houseDatas.Count == 0)
            {
                pointer.Show();
                pointer.Hop(times: 5).Then(PlayPointerAni);
            }
        },
        () => Prompts.Retry("贴纸没有读取成功，请检查网络。", GetPasters, Leave, "离开")));

    private void PlayPointerAni() => pointer.ScaleTo(1.5f, 1).Then(() => pointer.Hop(times: 3));

    /// <summary>Shows the current house, which is built on the first visit.</summary>
    private void Init()
    {
        if (!inHousePasters.ContainsKey(HouseId))
        {
            inHousePasters[HouseId] = [];
            InitPasters();
            SetPasterInHouse();
        }

        InitHouse();
        gameTopBarCtrl.UpdateGold($"{Data.student.starCount}", isplay: false);
        UpdateEraser();
    }

    private void InitHouse()
    {
        houseImage.Picture = houseList[houseIndex];
        statusText.Text = "";
        selectHouseCtrl.Mark(houseIndex);
    }

    private void InitPasters() => pasterNames.ForEach(name => AddPaster(name, GetCreatePasterCount(name)));

    private int GetCreatePasterCount(string name)
    {
        Log.Info("inHousePasters count: " + Placed(HouseId).Count(copy => copy.Name == name));
        return Math.Max(0, Copies - SavedPositions(name).Count);
    }

    private List<PasterData.Position> SavedPositions(string name) =>
        pasterData?.FindHouse(HouseId)?.FindPaster(name)?.pastersPos ?? [];

    private void SetPasterInHouse()
    {
        foreach (var name in pasterNames)
        {
            SavedPositions(name).ForEach(at => CreatePasterInHouse(name, at.x, at.y));
        }
    }

    private void AddPaster(string name, int count)
    {
        var entry = EntryOf(name);
        for (var i = 0; i < count; i++)
        {
            PasterCtrl.AddTo(entry, name, HouseId);
        }
    }

    private void CreatePasterInHouse(string name, float x, float y) =>
        PasterCtrl.AddTo(EntryOf(name), name, HouseId).Place((x, y));

    /// <summary>The sticker's place in the current house's tray; the next free one if it has none yet.</summary>
    private Node EntryOf(string name)
    {
        var entries = ListOf(outHousePasters, HouseId);
        if (entries.Find(entry => entry.Name == name + "s") is not { } found)
        {
            found = tray.AddEntry(name + "s", entries.Count, PasterCtrl.TrayPicture(HouseId, name));
            entries.Add(found);
        }

        return found;
    }
}
