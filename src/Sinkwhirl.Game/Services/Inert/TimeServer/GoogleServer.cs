namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>A network time source; nothing sets its address.</summary>
public class GoogleServer : TimeServer
{
    public GoogleServer()
        : base()
    {
    }
}
