namespace Sinkwhirl.Engine.Authoring;

/// <summary>An event channel asset as the editor describes it: listeners wired in the editor would hear it when it is
/// raised. It holds no listeners and raises nothing.</summary>
public class EventChannel;
