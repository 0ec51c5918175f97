namespace CrateMarch;

/// <summary>Pops out of the merge cube, and turns as it flies.</summary>
public sealed class SpecialUnitModel(Vector3 spin) : Component
{
    private static readonly Curve Pop = Curve.Through((0, 0.3f), (0.12f, 1.3f), (0.3f, 1), (1, 1));

    private float age;

    protected override void Activated() => (age, Node.Scale) = (0, Pop.Evaluate(0));

    protected override void Frame()
    {
        age += Clock.Delta;
        Node.Scale = Pop.Evaluate(age);
        Node.Rotate(spin * Clock.Delta);
    }
}
