namespace Postcard.Framework;

/// <summary>Stretches a group of screens over the stage, at an order given by its depth.</summary>
public class PimVuiGroupHelper : FormGroupHelper
{
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth) => Node.GetOrAdd<Layer>().Order = depth * DepthFactor;

    protected override void OnStart() => Node.Fill();
}
