namespace Wordwren.App.Online;

/// <summary>The state of a class room, as the teacher's app sends it.</summary>
internal sealed class OLRoomData
{
    public int StateCode;

    /// <summary>The bout's game, by its place among the scene's games.</summary>
    public int GameId;

    /// <summary>The name of the bout's game room.</summary>
    public string GameName = "";

    public List<OLStudyData> Datas = [];

    /// <summary>The accounts that take part in the bout.</summary>
    public List<string> UserIds = [];
}

/// <summary>The words of a bout that lie in one course book.</summary>
internal sealed class OLStudyData
{
    public string abName = "";
    public List<string> word = [];
}
