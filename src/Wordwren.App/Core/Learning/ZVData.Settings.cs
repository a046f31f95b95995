namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    private const int DefaultSelfTaskUnits = 3;

    public SettingDataItem SetData = new();

    /// <summary>The chosen edition and level; meaningful while <see cref="HasTask"/>.</summary>
    public string NowBook = "", NowLevel = "";

    /// <summary>"edition_level", or null while no level is chosen.</summary>
    public string? LevelName;

    /// <summary>Whether a level is chosen.</summary>
    public bool HasTask;

    /// <summary>The level that the pupil was last told the course lacks.</summary>
    private string? announcedLevel;

    /// <summary>The self-made daily task was switched or resized; the home screen plans it anew.</summary>
    public event Action? SelfTaskChanged;

    /// <summary>Follows <see cref="SelfTaskChanged"/> for a new size, which the home screen shows and saves at once.</summary>
    public event Action<int>? SelfTaskNumberChanged;

    /// <summary>The pupil chose a level; the argument is its name as shown.</summary>
    public event Action<string>? LevelChosen;

    /// <summary>Whether a run starts with the read-aloud preview. It is on until switched off.</summary>
    public bool HasPrepare
    {
        get => SetData.study_part is [] or ['1', ..];
        set => SetData.study_part = Flag(value) + Flag(HasExer);
    }

    /// <summary>Whether a run goes on to the games. It is on until switched off.</summary>
    public bool HasExer
    {
        get => SetData.study_part is [] or [_] or [_, '1', ..];
        set => SetData.study_part = Flag(HasPrepare) + Flag(value);
    }

    public bool HasMusic
    {
        get
        {
            SetData.background_music = Flag(SetData.background_music != "0");
            return SetData.background_music == "1";
        }

        set
        {
            SetData.background_music = Flag(value);
            ApplyMusic();
        }
    }

    /// <summary>Seconds between rests for the eyes, kept in whole minutes; 0 is never.</summary>
    public float EyeTip
    {
        get => SetData.eye_tips * 60f;
        set
        {
            var minutes = (int)value / 60;
            if (minutes != SetData.eye_tips)
            {
                SetData.eye_tips = minutes;
                GlobalControl.Get.BeginEye();
            }
        }
    }

    public bool HasSelfTask
    {
        get => SelfTask().On;
        set
        {
            StoreSelfTask(value, SelfTaskNumber);
            SelfTaskChanged?.Invoke();
        }
    }

    /// <summary>How many units the self-made daily task has.</summary>
    public int SelfTaskNumber
    {
        get => SelfTask().Units;
        set
        {
            StoreSelfTask(HasSelfTask, value);
            SelfTaskChanged?.Invoke();
            SelfTaskNumberChanged?.Invoke(value);
        }
    }

    /// <summary>Takes the reply of a settings read and applies it; false, and nothing changes, when it is no success.</summary>
    public bool SetSetting(string reply)
    {
        if (!LearningApi.SucceededAsRecord(reply) || RecordJson.Read<SettingData>(reply) is not { } settings)
        {
            return false;
        }

        SetData = settings.data;
        GameInit();
        GlobalControl.Get.BeginEye();
        ApplyMusic();
        SetGameData();
        return true;
    }

    /// <summary>Writes the settings back. After a failure the edits stay here and go with the next save.</summary>
    public IEnumerable<Wait> SaveSetData(Action? saved = null, Action? failed = null)
    {
        var form = AccountForm();
        form["setting"] = RecordJson.Write(SetData with { level = LevelName });
        return WebTools.SendData(Constants.GetSetting, form, reply =>
        {
            Log.Info(reply);
            (LearningApi.Succeeded(reply) ? saved : failed)?.Invoke();
        });
    }

    /// <summary>
    /// Reads the chosen level from the settings. A malformed one counts as none, and so does one that the course lacks,
    /// which an older course may leave behind: the pupil hears so once, and the home screen asks for a level.
    /// </summary>
    public void InitTask()
    {
        HasTask = TakeLevel(SetData.level);
        if (HasTask && BookTool.IsOpen && BookTool.GetLevels(NowBook, NowLevel).Count == 0)
        {
            Log.Error("课本里没有的级别：" + LevelName);
            if (announcedLevel != LevelName)
            {
                GlobalControl.Get.LowHint($"课本里没有“{NowBook} {NowLevel}”这个级别了，请重新选择");
            }

            (announcedLevel, LevelName, HasTask) = (LevelName, null, false);
        }
    }

    /// <summary>Takes the level chooser's choice, "edition_level".</summary>
    public void SetLevelName(string? name)
    {
        if (!TakeLevel(name))
        {
            LevelName = null;
            return;
        }

        SetData.level = LevelName;
        HasTask = true;
        LevelChosen?.Invoke($"{NowBook} {NowLevel}");
    }

    public string? GetLevelName() => LevelName;

    private static string Flag(bool on) => on ? "1" : "0";

    private bool TakeLevel(string? name)
    {
        if (name?.Split('_') is not [{ Length: > 0 } book, { Length: > 0 } level, ..])
        {
            return false;
        }

        (NowBook, NowLevel, LevelName) = (book, level, $"{book}_{level}");
        return true;
    }

    private void ApplyMusic()
    {
        if (HasMusic)
        {
            GlobalControl.Get.BgStart();
        }
        else
        {
            GlobalControl.Get.BgStop();
        }
    }

    /// <summary>A missing or malformed value is replaced by the default.</summary>
    private (bool On, int Units) SelfTask()
    {
        if (SetData.custom_task is [var flag and ('0' or '1'), '_', .. var digits]
            && int.TryParse(digits, out var units) && units > 0)
        {
            return (flag == '1', units);
        }

        StoreSelfTask(true, DefaultSelfTaskUnits);
        return (true, DefaultSelfTaskUnits);
    }

    private void StoreSelfTask(bool on, int units) => SetData.custom_task = $"{Flag(on)}_{units}";
}
