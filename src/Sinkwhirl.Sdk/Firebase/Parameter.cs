namespace Sinkwhirl.Sdk.Firebase;

/// <summary>One named parameter of an analytics event: text, integer or floating-point.</summary>
public sealed record Parameter(string Name, object Value);
