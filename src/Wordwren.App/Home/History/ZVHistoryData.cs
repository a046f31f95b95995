/*
 * Reads the run history from the server and feeds it to the list. OnEnabled starts a read only
 * while _allData is null, so a successful answer is kept for later openings, while a failed one
 * leaves the field null and the next opening tries again.
 */
namespace Wordwren.App.Home;

/// <summary>The pupil's finished runs, read when the bar is first shown; a card opens that run's result.</summary>
internal sealed class ZVHistoryData : Component
{
    public required RecyclingList cards;
    public required Node nothingYet;
    private HisData? _allData;

    public List<HisDataItem> Runs => _allData?.data ?? [];

    public static void OpenHis(HisDataItem item) => ZVData.Instance.LoadHistory(item);

    protected override void OnEnabled()
    {
        if (_allData is null)
        {
            LoadData();
        }
    }

    private void LoadData()
    {
        MainManager.Get!.OnLoad(true);
        MainManager.Get.Read(Constants.GetHisData, "", reply =>
        {
            MainManager.Get.OnLoad(false);
            var history = RecordJson.Read<HisData>(reply);
            if (history is not null && LearningApi.SucceededAsRecord(reply))
            {
                // Set before the count, because Runs and the row builder read from this field.
                _allData = history;
                cards.Count = Runs.Count;
                nothingYet.Shown = Runs.Count == 0;
                return;
            }

            Log.Error("发生重大错误！");
            Log.Info($"{history?.code}:{history?.info}");
            // Retry runs the whole load again, loading cover included; giving up hides the bar.
            Prompts.Retry("历史记录读取失败，请检查网络", LoadData, Hide);
        });
    }
}
