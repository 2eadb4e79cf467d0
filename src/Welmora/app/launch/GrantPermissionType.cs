namespace Welmora.App;

/// <summary>Where the request for the storage permission stands.</summary>
public enum GrantPermissionType { Undefined, Ask, Granted, Denied, DeniedAndDontAskAgain }
