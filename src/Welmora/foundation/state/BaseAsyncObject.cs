namespace Welmora.Foundation;

/// <summary>The base of the objects that live outside any scene.</summary>
public class BaseAsyncObject : PropertyChangeNotificator;
