namespace Sinkwhirl.Sdk.Mediation;

/// <summary>Hears the answer to the mediation's initialisation.</summary>
public interface IMediationInitListener
{
    void initSuccess();

    void initFail(string message);
}
