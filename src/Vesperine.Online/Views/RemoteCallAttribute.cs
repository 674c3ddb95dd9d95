namespace Vesperine.Online;

/// <summary>Lets other clients call this method by its name. A last parameter of type <see cref="CallInfo"/> is filled in.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute
{
    /// <summary>Calls from anyone else are dropped.</summary>
    public Caller From { get; set; }
}

/// <summary>Who may send a remote call.</summary>
public enum Caller { Anyone, Owner, Master }
