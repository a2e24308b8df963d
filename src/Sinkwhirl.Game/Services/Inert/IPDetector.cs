using System.Collections;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would look up the device's public address; asks nobody and knows none.</summary>
public class IPDetector
{
    private static IPDetector? instance;

    public string? ipAddress;

    public static IPDetector? Instance => null;

    public void RequestIP() { }

    public IEnumerator? GetRequest(string uri) => null;

    public string? GetIPAddress() => null;

    public bool IsIPAddress(string text) => false;

    public void SetIPAddressToPlayerData(string address) { }

    public string? GetIPAddressFromPlayerData() => null;
}
