namespace Managers.Core;

/// <summary>The place for an integration of our own adverts; there are none so far.</summary>
public sealed class CustomAdsIntegration;
