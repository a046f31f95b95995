namespace Wordwren.App.Home;

/// <summary>Offers the daily review of the pupil's weak words and sentences.</summary>
internal sealed class ReviewBar : Component
{
    /// <summary>Shows what is to be reviewed.</summary>
    public required Action<ReviewDataItem> preview;

    public static void StartStudy() => MainManager.Get!.ReviewBegin();

    public static void OpenSetting() => ZVGameData.Get!.Show();

    public void SetData()
    {
        preview(ZVData.Instance.ReviewAllData.data);
        GlobalControl.Get.ReviewShow();
        Show();
    }

    public void Close()
    {
        if (ZVData.State == ZVState.Review)
        {
            MainManager.Get!.Enter(ZVState.Today);
        }

        Hide();
    }
}
