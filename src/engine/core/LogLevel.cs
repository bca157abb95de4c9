/*
 * Labels each line that Log hands, unfiltered, to the host's callback.
 */
namespace Cutout;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
