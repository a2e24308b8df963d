namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>A network time source; nothing sets its address.</summary>
public class MicrosoftServer : TimeServer
{
    public MicrosoftServer()
        : base()
    {
    }
}
