namespace Tesserine.Game.Data;

/// <summary>Keeps calls to a service so many seconds apart.</summary>
public sealed class NetworkRateLimitCooldown(float cooldownTimeLength)
{
    float cooldownFinishedTime = -1;

    public float CooldownTimeLength => cooldownTimeLength;
    public bool CanCall => Time.Elapsed > cooldownFinishedTime;

    public void PutOnCooldown() => cooldownFinishedTime = Time.Elapsed + cooldownTimeLength;
}
