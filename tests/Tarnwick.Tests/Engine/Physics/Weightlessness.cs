namespace Tarnwick.Tests;

/// <summary>Lets a body float, so that a test sees only the pushes that it is about.</summary>
static class Weightlessness
{
    public static Body Weightless(this Body body)
    {
        body.Owner.Add<Lift>();
        return body;
    }

    sealed class Lift : Component
    {
        protected override void OnStep()
        {
            if (Get<Body>() is { IsSleeping: false } body)
                body.AddForce(Vector3.Up * (Physics.Gravity * body.Mass));
        }
    }
}
