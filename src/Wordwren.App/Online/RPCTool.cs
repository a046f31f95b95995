/*
 * Carries remote calls both ways between the pupil and the room's master. Outgoing ones name a
 * method and go through view.Send; incoming ones reach Receive by the engine's RemoteCalled event
 * and are handed to the game they concern. SetPlayer must run once the room is joined, because
 * both directions depend on the master it notes: until then, calls to the master are dropped and
 * incoming calls are ignored.
 */
namespace Wordwren.App.Online;

/// <summary>The remote calls between the pupil and the teacher's app, which is the room's master.</summary>
internal sealed class RPCTool(OnlineEngine view) : Component
{
    private Player? local;
    /// <summary>
    /// A copy taken by SetPlayer, which does not follow later changes in the room; call SetPlayer
    /// again after entering another one.
    /// </summary>
    private Player? master;

    public static RPCTool? Get { get => field.OrNull(); private set; }

    /// <summary>
    /// The actor number as text, such as "3"; empty while the local player is unknown.
    /// </summary>
    private string Actor => $"{local?.Actor}";

    public void SetPlayer() => (local, master) = (view.LocalPlayer, view.MasterClient);

    /// <summary>
    /// False for everybody while no master is known.
    /// </summary>
    public bool IsMaster(Player player) => player.Actor == master?.Actor;

    public void SendToMaster(string name, params object[] args)
    {
        if (master is not null)
        {
            SendToOne(name, master, args);
        }
    }

    /// <summary>
    /// Only the method's name is sent and the delegate is not run, so renaming that method changes
    /// the call that the other side receives.
    /// </summary>
    public void SendToMaster(Delegate method, params object[] args) => SendToMaster(method.Method.Name, args);

    /// <summary>
    /// A null player addresses the whole room, the sender included.
    /// </summary>
    public void SendToAll(string name, params object[] args) => view.Send(null, name, args);

    public void SendToAll(Delegate method, params object[] args) => SendToAll(method.Method.Name, args);

    public void SendToOne(string name, Player player, params object[] args) => view.Send(player, name, args);

    public void GetGameData() => SendToMaster("RequestRoomData", Actor);

    public void EnterGameRoom() => SendToMaster("EnterRoom", Actor);

    public void SendRecordScore(int score) => SendToMaster("SetRecordScore", Actor, $"{score}");

    public void SendRecordOverReady() => SendToMaster("OverReady", Actor);

    /// <summary>
    /// Unlike the other reports, this one names the pupil by account instead of actor number, and
    /// sends its number as a number, not as text.
    /// </summary>
    public void SendSelectResult(int num) => SendToMaster("SetSelectResult", local?.UserId ?? "", num);

    protected override void OnCreated()
    {
        Get = this;
        view.RemoteCalled += Receive;
    }

    private void Receive(RoomEvent.RemoteCall call)
    {
        // With no master noted, the right side is null and differs from every sender, so the call
        // is ignored.
        if (call.Sender != master?.Actor)
        {
            Log.Warning($"[online]-->ignored a call from actor {call.Sender}");
            return;
        }

        // Empty when the call has no arguments, in which case the guarded cases below let it pass
        // without effect, as happens to an unknown method name.
        var text = call.Text(0);
        switch (call.Method)
        {
            case "GetRoomData" when text.Length > 0:
                Log.Info("获取服务器发送的房间数据：" + text);
                OLGameManager.Get?.SetGameData(text);
                break;
            case "GetRecordWord" when text.Length > 0:
                OLRecordGame.Get?.SetData(text);
                break;
            case "RecordBoutOver":
                Log.Info("回合结束");
                OLRecordGame.Get?.BoutOver();
                break;
            case "GetSelectData":
                Log.Info("接收到服务器的信息：" + text);
                OLSelectGame.Get?.SetData(RecordJson.Read<OLSelectGameData>(text));
                break;
            case "SelectBoutOver":
                OLSelectGame.Get?.BoutOver();
                break;
            case "OverGame":
                OLGameManager.Get?.OverGame(text, call.Text(1));
                break;
        }
    }
}
