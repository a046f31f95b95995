using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Wordwren.App.Core;

/// <summary>The families of network address.</summary>
internal enum ADDRESSFAM
{
    IPv4,
    IPv6,
}

// Registers this device with the speech services that ask for it.
internal static partial class Tools
{
    private const int WarrantSeconds = 10800;

    /// <summary>This device's last address of a family; "" without one, null where IPv6 is not supported.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
        {
            return null;
        }

        var wanted = family == ADDRESSFAM.IPv6 ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
        return NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .LastOrDefault(entry => entry.Address.AddressFamily == wanted)?.Address.ToString() ?? "";
    }

    /// <summary>Logs the speech engine's device in; <see cref="Data.LoginID"/> tells how it went.</summary>
    public static IEnumerable<Wait> SaveDevice_id()
    {
        var deviceId = AiEngineManager.Instance.GetDevice_id();
        var form = new Form { ["account"] = Data.Account, ["nowTs"] = GetTimeStamp(), ["uuid"] = deviceId };
        return WebTools.SendData(Constants.SaveDevice_idUrl, form, reply =>
        {
            var accepted = LearningApi.Succeeded(reply);
            Data.LoginID = accepted ? Json.Parse(reply)["data"]["id"].Text : Data.NoLoginId;
            Log.Info(accepted ? "设备标识符上传成功:" + Data.LoginID : "上传失败");
        });
    }

    /// <summary>Logs the speech engine's device out; <paramref name="then"/> runs in every case.</summary>
    public static IEnumerable<Wait> Logout(Action? then = null) =>
        WebTools.SendData(Constants.LogoutUrl, new Form { ["id"] = Data.LoginID, ["nowTs"] = GetTimeStamp() }, reply =>
        {
            Log.Info(LearningApi.Succeeded(reply) ? "退出成功" : "退出失败");
            then?.Invoke();
        });

    /// <summary>Asks the second speech service for the warrant that its engine needs.</summary>
    public static IEnumerable<Wait> GetWarrantId()
    {
        var keys = Services.Current.Settings.Keys;
        var timestamp = GetTimeStamp();
        var user = $"{Data.Account}_{Data.loginData.data.username}";
        var address = GetIP(ADDRESSFAM.IPv4) ?? "";
        var form = new Form
        {
            ["appid"] = keys.AltEvalApp,
            ["timestamp"] = timestamp,
            ["user_id"] = user,
            ["user_client_ip"] = address,
            ["request_sign"] = UserMd5(
                $"app_secret={keys.AltEvalSecret}&appid={keys.AltEvalApp}&timestamp={timestamp}"
                + $"&user_client_ip={address}&user_id={user}"),
            ["warrant_available"] = $"{WarrantSeconds}",
        };
        return WebTools.SendData(Constants.WarrantURL, form, text =>
        {
            if (Json.Parse(text) is { Exists: true } reply)
            {
                SpeechEval.warrantId = LearningApi.WholeNumber(reply["code"]) == 0 ? reply["data"]["warrant_id"].Text : "";
            }
        });
    }
}
