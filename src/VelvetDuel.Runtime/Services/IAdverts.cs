namespace VelvetDuel.Runtime;

/// <summary>Reports the end of a rewarded video, once, on the main thread.</summary>
public delegate void VideoFinished(bool completed, string advertiser);

/// <summary>The advertising service. Every call returns at once.</summary>
public interface IAdverts
{
    void Initialise();

    void ShowInterstitial();

    void ShowRewardedVideo(VideoFinished finished);
}
