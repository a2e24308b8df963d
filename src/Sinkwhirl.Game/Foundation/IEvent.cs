namespace Sinkwhirl.Game.Foundation;

/// <summary>An event object of the <see cref="EventManager"/>: handles a send with or without an argument.</summary>
public interface IEvent
{
    void Handle();

    void Handle(object a);
}
