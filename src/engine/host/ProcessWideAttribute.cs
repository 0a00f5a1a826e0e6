namespace Quen.Engine;

/// <summary>Marks a class whose statics are caches that outlive a game, so the test harness leaves them alone.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
