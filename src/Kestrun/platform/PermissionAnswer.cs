namespace Kestrun.Platform;

/// <summary>What a phone's user says to a request for a permission.</summary>
public enum PermissionAnswer { Granted, Denied, DeniedAndDontAskAgain }
