namespace Wordwren.App.Core;

internal static partial class Data
{
    public const string NoLoginId = "-1";

    /// <summary>Set once the first word bank of this installation has been seeded.</summary>
    private const string SeededKey = "IsOne";

    public static LoginData loginData = new();
    public static StudentData student = new();
    public static WordBankData studentWordBank = new();
    public static GameData.GameBankData gameBankData = new();

    /// <summary>The id of this device's login to the speech service.</summary>
    public static string LoginID = NoLoginId;

    /// <summary>The signed-in account; "" before the first login.</summary>
    public static string Account => loginData.data.account;

    /// <summary>Takes a login reply and fetches the avatar, blocking; false when the reply is unreadable.</summary>
    public static bool LoadLoginData(string reply)
    {
        if (!Keep(RecordJson.Read<LoginData>(reply), ref loginData))
        {
            return false;
        }

        WebData.SetPortrait();
        return true;
    }

    /// <summary>Takes the learning record; false when the text is none.</summary>
    public static bool LoadStudentData(string json)
    {
        Log.Info("加载学生数据");
        if (!Keep(RecordJson.Read<StudentData>(json), ref student))
        {
            return false;
        }

        courseObj = new();
        Log.Info("加载完成");
        return true;
    }

    /// <summary>The account's folder, or something in it; null when a name could lead anywhere else.</summary>
    public static string? GetStudentDataPath(params ReadOnlySpan<string> names) =>
        SafePath.Join(Constants.pathSaveData, [Account, .. names]);

    public static void CheckStudentDirectory()
    {
        if (GetStudentDataPath() is { } folder)
        {
            Directory.CreateDirectory(folder);
        }
    }

    /// <summary>Reads the word bank. A new installation starts from the built-in one, whatever an older one left.</summary>
    public static void LoadStudentWordBankData()
    {
        var isNew = Prefs.GetInt(SeededKey) == 0;
        var stored = isNew ? null : ReadAccountFile<WordBankData>(Constants.fileStudentWordBankData);
        studentWordBank = stored ?? LoadDefault<WordBankData>(Constants.fileStudentWordBankData);
        var merged = studentWordBank.MergeRepeats();
        if (stored is null)
        {
            // Lost settings look like a new installation, so the bank that was there is kept rather than overwritten.
            if (isNew && GetStudentDataPath(Constants.fileStudentWordBankData + ".json") is { } path && File.Exists(path))
            {
                SafeFile.SetAside(path);
            }

            // Marked first: a game that dies in between then seeds again, and does not take its own bank for an older one.
            Prefs.Set(SeededKey, 1);
            studentWordBank.account = Account;
            SaveStudentWordBankData();
        }
        else if (merged > 0)
        {
            Log.Info($"单词本中重复的单词已合并：{merged}");
            SaveStudentWordBankData();
        }
    }

    public static void SaveStudentWordBankData() =>
        WriteAccountFile(studentWordBank, Constants.fileStudentWordBankData + ".json");

    /// <summary>A word's entry in the word bank, added and saved when it is new. Loading left one entry a word.</summary>
    public static WordBankData.WordBankObj FindStudentWord(string word)
    {
        if (studentWordBank.wordbank.Find(entry => entry.word == word) is not { } entry)
        {
            studentWordBank.wordbank.Add(entry = new() { word = word });
            SaveStudentWordBankData();
        }

        return entry;
    }

    public static void LoadGameBankData()
    {
        if (!Keep(ReadAccountFile<GameData.GameBankData>(Constants.fileGameBankData), ref gameBankData))
        {
            gameBankData = LoadDefault<GameData.GameBankData>(Constants.fileGameBankData);
            SaveGameBankData();
        }
    }

    public static void SaveGameBankData() => WriteAccountFile(gameBankData, Constants.fileGameBankData + ".json");

    /// <summary>Deletes the local copy of the learning record, where there is one.</summary>
    public static void DeleteAllData()
    {
        if (GetStudentDataPath(Constants.fileStudentData + ".json") is { } path && File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Null when the file is missing or unreadable; an unreadable one is set aside.</summary>
    private static T? ReadAccountFile<T>(string name)
        where T : class
    {
        if (GetStudentDataPath(name + ".json") is not { } path || !File.Exists(path))
        {
            return null;
        }

        var record = RecordJson.Read<T>(SafeFile.ReadText(path), out var error);
        if (record is null)
        {
            Log.Error($"读取JSON失败：{path} {error}");
            SafeFile.SetAside(path);
        }

        return record;
    }

    private static void WriteAccountFile<T>(T record, params ReadOnlySpan<string> names)
    {
        if (GetStudentDataPath(names) is { } path)
        {
            SafeFile.TryWrite(path, RecordJson.Write(record, indented: true));
        }
        else
        {
            Log.Error($"The account \"{Account}\" cannot name a folder; {names[^1]} is not saved.");
        }
    }
}
