/*
 * Hears how IAdNetwork.Init ended, with a message if it failed.
 */
namespace Silverdust.Platform;

public interface IAdInitListener
{
    void InitSuccess();
    void InitFail(string message);
}
