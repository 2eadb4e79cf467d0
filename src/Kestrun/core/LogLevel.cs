/*
 * The severity handed to Log.Written's subscribers along with each message.
 */
namespace Kestrun;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
