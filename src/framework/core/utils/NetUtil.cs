using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tolva.Utils;

/// <summary>The device's network addresses.</summary>
public static class NetUtil
{
    public static string GetLocalIPv4() => GetLocalAddress(AddressFamily.InterNetwork);
    public static string GetLocalIPv6() => GetLocalAddress(AddressFamily.InterNetworkV6);

    public static string GetMacAddress()
    {
        NetworkInterface[] all = NetworkInterface.GetAllNetworkInterfaces();
        NetworkInterface? chosen = Array.Find(all, adapter => adapter.OperationalStatus == OperationalStatus.Up) ?? all.FirstOrDefault();
        return chosen?.GetPhysicalAddress().ToString() ?? "";
    }

    /// <summary>Asks the echo service of the settings. The game ships without one, because nothing leaves the machine.</summary>
    public static async Task<string> GetPublicIP()
    {
        string service = Settings.Load<NetSetting>(NetSetting.Name)?.publicIpService
            ?? throw new InvalidOperationException($"The setting '{NetSetting.Name}' names no public-IP service.");
        using var client = new HttpClient();
        return await client.GetStringAsync(new Uri(new Uri(service), "/"));
    }

    private static string GetLocalAddress(AddressFamily family) =>
        Dns.GetHostAddresses(Dns.GetHostName()).First(address => address.AddressFamily == family).ToString();
}

/// <summary>The address of a web service that answers with the caller's public address as plain text.</summary>
public sealed class NetSetting
{
    public const string Name = "NetSetting";

    public string? publicIpService;
}
