namespace Game.Platform;

/// <summary>One purchase to hand to the payment plug-in.</summary>
public sealed record PayRequest(string ProductId, string Description, float Price, string ApplicationId, string OrderSigningData);

/// <summary>
/// The payment plug-in. The answer is the product id on success or "failed", delivered on the
/// main thread on a later frame.
/// </summary>
public interface IPaymentService
{
    void Pay(PayRequest request, Action<string> onResult);
}

/// <summary>The desktop has no payment provider: every purchase answers "failed".</summary>
public sealed class UnavailablePayment : IPaymentService
{
    public const string c_failed = "failed";

    private readonly SceneRuntime? _runtime;

    public UnavailablePayment(SceneRuntime? runtime = null) => _runtime = runtime;

    public void Pay(PayRequest request, Action<string> onResult)
    {
        if (_runtime != null) _runtime.RunNextFrame(() => onResult(c_failed));
        else onResult(c_failed);
    }
}
