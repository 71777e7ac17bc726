using Vantor.UI.Events;

namespace Vantor.UI;

/// <summary>The full-screen cover while a match loads; it lifts a second after the load is done.</summary>
public sealed class BigLoadingPanel : EventPanel<BigLoadingEvent>
{
    public override void OnEventCalled(BigLoadingEvent? eventObject)
    {
        Log.Info($"Big loading : {eventObject is not null}");
        if (eventObject is not null)
        {
            Appear();
        }
        else
        {
            Run(CloseSoon());
        }
    }

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.RealMilliseconds(1000);
        Disappear();
    }
}
