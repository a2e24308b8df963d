namespace Sinkwhirl.Sdk.Solar;

/// <summary>How the attribution SDK's remote values merge with the cached ones.</summary>
public enum SERCMergeType
{
    SERCMergeTypeDefault = 0,
    SERCMergeTypeUser = 1,
}
