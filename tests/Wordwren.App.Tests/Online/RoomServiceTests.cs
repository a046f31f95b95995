/*
 * Checks admission, seats, lobbies and message order of the room service, using peers only; the
 * blank rig merely supplies the server. Numbers in a room follow the order of entry, so the
 * teacher who opens it is 1 and the others count on from 2. Each peer reads its own stream of
 * events once, and several tests prove that something did not happen by asserting what the very
 * next event is.
 */
using Wordwren.App.Online;
using static Wordwren.App.Online.RoomEvent;

namespace Wordwren.App.Tests.Online;

/// <summary>The server's rooms, through the client that the game uses.</summary>
public sealed class RoomServiceTests : IDisposable
{
    private readonly Rig game = Rig.Blank();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The device script-amy belongs to amy's sign-in. The rows try her account from elsewhere, an
    /// account that is not signed in on her device, and an unknown one. The right teacher key in
    /// the ticket must not help.
    /// </summary>
    [Theory]
    [InlineData("amy", "another-device")]
    [InlineData("demo", "script-amy")]
    [InlineData("nobody", "script-amy")]
    public void OnlyASignedInAccountIsAdmittedAndOnlyFromItsDevice(string account, string device)
    {
        using var amy = Peer.Connect(game, "amy");
        amy.Next<Connected>();
        var ticket =
            new RoomTicket { Account = account, Device = device, Name = "x", TeacherKey = game.ServerOptions.TeacherKey };
        using var stranger = new Peer(Peer.OfficeOf(game).Connect(ticket));

        // Next<RoomEvent> takes whatever comes first, so being admitted even briefly would fail
        // the test.
        Assert.Equal(new Disconnected(DisconnectCause.NotSignedIn), stranger.Next<RoomEvent>());
    }

    [Fact]
    public void OnlyTheTeacherKeyOpensARoomOrSetsItsProperties()
    {
        using var teacher = Peer.Connect(game, "lee", asTeacher: true);
        teacher.Open("class", new() { ["state"] = "0" });
        // Signing in first leaves the guessed key as the only thing wrong with the ticket built by
        // hand.
        Peer.SignIn(game, "amy");
        using var amy = new Peer(Peer.OfficeOf(game).Connect(
            new RoomTicket { Account = "amy", Device = "script-amy", Name = "amy", TeacherKey = "a guess" }));

        amy.Line.OpenRoom(new RoomPlan("mine", Peer.Lobby, 9));
        amy.Next<CreateFailed>();
        amy.Join("class");
        amy.Line.SetRoomProperties(new Dictionary<string, string> { ["state"] = "4" });
        // The echo of this call shows that the service has dealt with her property change before
        // the teacher sends one. Had state 4 been accepted, it would appear in the merged set
        // below.
        amy.Call("Done");
        teacher.Line.SetRoomProperties(new Dictionary<string, string> { ["game"] = "g" });

        Assert.Equal(new Dictionary<string, string> { ["state"] = "0", ["game"] = "g" }, amy.Next<RoomProperties>().Properties);
    }

    [Fact]
    public void SeatsAreCountedAndKeptForARejoin()
    {
        using var teacher = Peer.Connect(game, "lee", asTeacher: true);
        using var amy = Peer.Connect(game, "amy");
        using var bob = Peer.Connect(game, "bob");
        // Of two seats the teacher takes one and the other is held for amy, so bob finds the room
        // full with one person in it.
        teacher.Line.OpenRoom(new RoomPlan("game", Peer.Lobby, 2) { Reserved = ["amy"] });
        teacher.Next<JoinedRoom>();

        bob.Line.JoinRoom("game");
        Assert.Equal(JoinFailed.RoomFull, bob.Next<JoinFailed>().Code);
        amy.Join("game");
        amy.Line.LeaveRoom();
        Assert.IsType<LeftRoom>(amy.Next<RoomEvent>());
        Assert.IsType<ConnectedToMaster>(amy.Next<RoomEvent>());

        amy.Line.JoinRoom("game", rejoin: true);
        var joined = amy.Next<JoinedRoom>();
        // Coming back gives amy her old number 2, and the teacher is still master as 1.
        Assert.Equal((2, 1), (joined.Actor, joined.Master));
        Assert.Equal(["lee", "amy"], joined.Players.Select(player => player.UserId));

        using var amyAgain = Peer.Connect(game, "amy");
        // A second connection for the same account pushes out the first, yet the seat remains hers
        // to join again.
        Assert.Equal(DisconnectCause.Displaced, amy.Next<Disconnected>().Cause);
        amyAgain.Join("game");
    }

    [Fact]
    public void ALobbyListsItsOwnRoomsWhileTheyHaveATeacher()
    {
        using var teacher = Peer.Connect(game, "lee", asTeacher: true);
        using var amy = Peer.Connect(game, "amy");
        using var bob = Peer.Connect(game, "bob");
        amy.Line.JoinLobby(Peer.Lobby);
        Assert.Empty(amy.Next<RoomList>().Rooms);
        teacher.Open("class");
        Assert.Equal([new RoomInfo("class", false)], amy.Next<RoomList>().Rooms);
        bob.Line.JoinLobby("another school");
        Assert.Empty(bob.Next<RoomList>().Rooms);

        // Bob stays behind, so the room vanishes from the list for want of a teacher and not
        // because it is empty. The true in RoomInfo marks that removal.
        bob.Join("class");
        teacher.Dispose();

        Assert.Equal([new RoomInfo("class", true)], amy.Next<RoomList>().Rooms);
        amy.Line.JoinRoom("class");
        amy.Next<JoinFailed>();
    }

    [Fact]
    public void CallsArriveInOrderWithTheirSenderAndOnlyWhereTheyWereSent()
    {
        using var teacher = Peer.Connect(game, "lee", asTeacher: true);
        using var amy = Peer.Connect(game, "amy");
        using var bob = Peer.Connect(game, "bob");
        teacher.Open("class");
        amy.Join("class");
        bob.Join("class");

        // Addressed to number 1, the teacher, alone. Had amy heard it too, it would be the first
        // of the 300 calls she reads and upset the comparison. The sender is 3 because bob entered
        // last.
        bob.Line.Send(1, "Private");
        var numbers = Enumerable.Range(0, 300).ToList();
        numbers.ForEach(number => bob.Line.Send(null, "Count", number));

        var heard = numbers.ConvertAll(_ => amy.Next<RemoteCall>());
        Assert.Equal(numbers.Select(number => (3, $"{number}")), heard.Select(call => (call.Sender, call.Text(0))));
        Assert.Equal("Private()", teacher.NextCall());
    }
}
