using System.ComponentModel;

namespace Welmora.Foundation;

/// <summary>An object that can announce the changes of its properties.</summary>
public class PropertyChangeNotificator : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));
}
