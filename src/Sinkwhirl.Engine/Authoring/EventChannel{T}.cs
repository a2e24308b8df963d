namespace Sinkwhirl.Engine.Authoring;

/// <summary>An event channel asset that would carry a value of <typeparamref name="T"/>. It holds no listeners and
/// raises nothing.</summary>
public class EventChannel<T>;
