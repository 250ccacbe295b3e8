/*
 * Decides which consent facade GorvaneHost gets, by asking the host for a wrapper.
 */
namespace Tarvolo.SDK.GorvaneHostWrapper;

public interface IInstanceFactory
{
    IGorvaneSdkFacade? BuildFacade();
}

/// <summary>Chooses the facade by what the host offers.</summary>
public sealed class InstanceFactory : IInstanceFactory
{
    public IGorvaneSdkFacade? BuildFacade()
    {
        switch (Host.Find<IGorvaneWrapper>())
        {
            // A wrapper from the host wins even in the editor; the simulator is used only when
            // there is none.
            case { } platform:
                return new GorvaneSdkFacade(platform);
            case null when PublisherSettings.Current.IsEditor:
                return new EditorSdkFacade();
            // Reached with no wrapper outside the editor. Null is an expected result, which
            // GorvaneHost turns into defaults.
            default:
                SystemLog.Warning("The consent platform cannot be detected.");
                SystemLog.Error("The typename for the Gorvane SDK Facade is null - failed to build Gorvane SDK Facade");
                return null;
        }
    }
}
