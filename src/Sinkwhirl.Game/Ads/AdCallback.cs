namespace Sinkwhirl.Game.Ads;

/// <summary>An ad request's answer: whether an ad showed, whether its reward was earned, and who served it.</summary>
public delegate void AdCallback(bool isShowSucc, bool isRewarded, Advertiser ad);
