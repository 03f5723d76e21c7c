namespace Engine;

/// <summary>Two colliders that touch, each in one of its lives.</summary>
internal readonly record struct Contact(Collider A, Collider B, int IdA, int IdB)
{
    /// <summary>Both ids in one number. The odd factor spreads keys well, without the cost of hashing a pair.</summary>
    public long Key => IdA * 2_654_435_761L + IdB;

    /// <summary>False once either collider has been switched off, after which it reports nothing more.</summary>
    public bool IsCurrent => A.ContactId == IdA && B.ContactId == IdB;
}

/// <summary>Turns the contacts of each step into collision and trigger callbacks on both objects.</summary>
internal sealed class ContactReporter
{
    private Dictionary<long, Contact> _lastStep = [];
    private Dictionary<long, Contact> _thisStep = [];

    public void Report(Contact contact, bool isTrigger)
    {
        if (!isTrigger)
        {
            Tell(contact, static (component, other) => component.OnCollision(other));
            return;
        }

        _thisStep[contact.Key] = contact;
        if (!_lastStep.Remove(contact.Key))
        {
            Tell(contact, static (component, other) => component.OnTriggerEnter(other));
        }

        Tell(contact, static (component, other) => component.OnTriggerStay(other));
    }

    public void EndStep()
    {
        foreach (var ended in _lastStep.Values)
        {
            Tell(ended, static (component, other) => component.OnTriggerExit(other));
        }

        _lastStep.Clear();
        (_lastStep, _thisStep) = (_thisStep, _lastStep);
    }

    private static void Tell(Contact contact, Action<Component, Collider> callback)
    {
        Tell(contact, contact.A, contact.B, callback);
        Tell(contact, contact.B, contact.A, callback);
    }

    private static void Tell(Contact contact, Collider own, Collider other, Action<Component, Collider> callback)
    {
        var components = own.SceneObject.ContactListeners;
        for (var i = 0; i < components?.Count && contact.IsCurrent; i++)
        {
            try
            {
                if (components[i].IsActiveAndEnabled)
                {
                    callback(components[i], other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
