namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>A network time source; nothing sets its address.</summary>
public class AmazonServer : TimeServer
{
    public AmazonServer()
        : base()
    {
    }
}
