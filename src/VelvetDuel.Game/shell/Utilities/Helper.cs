namespace VelvetDuel.Game.Shell;

/// <summary>
/// Small effects for a screen to bind, on objects found by name. An object that is missing, or lacks the part
/// that an effect needs, is passed over in silence. This file has the effects that begin at once, and the links.
/// </summary>
public sealed partial class Helper : Component
{
    /// <summary>The first one made while no other was alive. It is never cleared, so it may have been removed since.</summary>
    public static Helper? Instance => Engine.Shared<First>().Helper;

    /// <summary>A note for the screen's designer, as is <see cref="currentloop"/>; no effect depends on it.</summary>
    public SelectEffect currentEffect { get; set; }

    public loopType currentloop { get; set; }

    public string RateLink { get; init; } = Links.StorePage;

    public string PolicyLink { get; init; } = Links.PrivacyPolicy;

    public string MoreGameLink { get; init; } = Links.DeveloperPage;

    public void SetMeshRenderer(string g_name, bool flag) => Screens.Find(g_name)?.TryGet<MeshRenderer>()?.Enabled = flag;

    public void SetScale(string g_name, float scaleX, float scaleY, float time, float setDelay) =>
        Screens.Find(g_name)?.ScaleTo(new Vector2(scaleX, scaleY), time, delay: setDelay);

    /// <summary>Shows an object by bringing it to scale 1.</summary>
    public void IndicationOn(string name) => Screens.Find(name)?.LocalScale = Vector2.One;

    /// <summary>Hides an object by bringing it to scale 0, where it can still be found by name.</summary>
    public void IndicationOff(string name) => Screens.Find(name)?.LocalScale = Vector2.Zero;

    public void MoveObjectX(string name, float posX, float time, float delay) =>
        Screens.Find(name)?.MoveLocalX(posX, time, Ease.Linear, delay);

    public void MoveObjectY(string name, float posY, float time, float delay) =>
        Screens.Find(name)?.MoveLocalY(posY, time, Ease.OutBack, delay);

    public void MoveObject(string name, float posX, float posY, float time, float delay) =>
        Screens.Find(name)?.MoveLocal(new(posX, posY), time, Ease.Linear, delay);

    /// <summary>Puts any object where another stands in the world.</summary>
    public void SetParticlePosition(string ObjectName, string TargetObjectName)
    {
        if (Screens.Find(TargetObjectName) is { } target) Screens.Find(ObjectName)?.Position = target.Position;
    }

    /// <summary>Can be bound, in each of its three forms, but turns nothing.</summary>
    public void RotateFun(
        string f_name, bool isLocal, easeType ease, loopType loop,
        float rotationX, float rotationY, float rotationZ, float f_time)
    { }

    public void RotateFun(
        string f_name, bool isLocal, easeType ease, loopType loop, string rotationXYZ, float angleXYZ, float f_time, float delay)
    { }

    public void RotateFun(
        string f_name, bool isLocal, easeType ease, loopType loop, string rotationXYZ, float angleXYZ, int speed)
    { }

    public void CallBackPolicyLink() => Links.Open(PolicyLink);

    public void CallBackMoreLink() => Links.Open(MoreGameLink);

    public void CallBackRateLink() => Links.Open(RateLink);

    protected override void Created()
    {
        if (Instance is not { IsRemoved: false }) Engine.Shared<First>().Helper = this;
    }

    private sealed class First
    {
        public Helper? Helper { get; set; }
    }
}
