namespace Wordwren.Server.Rooms;

/// <summary>What a teacher asks for when opening a room.</summary>
/// <param name="Size">The number of seats, the teacher's included.</param>
/// <param name="Reserved">The accounts for which a seat is kept.</param>
/// <param name="OrJoin">Whether to join a room of that name that is already there.</param>
internal sealed record RoomPlan(
    string Name, string Lobby, int Size, Dictionary<string, string>? Properties, string[]? Reserved, bool OrJoin);

/// <summary>A room and its seats. A seat stays its account's for as long as the room lasts.</summary>
internal sealed class Room(RoomPlan plan)
{
    /// <summary>The account in each seat; an actor number is a place in this list, counted from 1.</summary>
    private readonly List<string> seats = [];
    private readonly List<Member> present = [];

    public string Name => plan.Name;

    public string Lobby => plan.Lobby;

    public Dictionary<string, string> Properties { get; } = plan.Properties ?? [];

    public IReadOnlyList<Member> Present => present;

    /// <summary>Pupils obey the master, so only a teacher is ever made one. Without a master the room is closed.</summary>
    public Member? Master => present.Find(member => member.IsTeacher);

    public bool HasSeatOf(string account) => seats.Contains(account);

    public int ActorOf(Member member) => seats.IndexOf(member.Account) + 1;

    /// <summary>Gives the account a seat unless it has one. False when the room is full.</summary>
    public bool Reserve(string account)
    {
        if (!HasSeatOf(account) && seats.Count < plan.Size)
        {
            seats.Add(account);
        }

        return HasSeatOf(account);
    }

    public void Add(Member member)
    {
        TellAll(new { kind = "playerEntered", player = Describe(member) });
        present.Add(member);
        (member.Room, member.Lobby) = (this, null);
        member.Tell(new
        {
            kind = "joinedRoom",
            room = Name,
            actor = ActorOf(member),
            master = ActorOf(Master!),
            players = present.ConvertAll(Describe),
            properties = new Dictionary<string, string>(Properties),
        });
    }

    public void Remove(Member member)
    {
        present.Remove(member);
        member.Room = null;
        TellAll(new { kind = "playerLeft", player = Describe(member) });
    }

    public void TellAll(object news) => present.ForEach(member => member.Tell(news));

    private object Describe(Member member) =>
        new { actor = ActorOf(member), userId = member.Account, name = member.Name, properties = member.Properties };
}
