// expect IDE0052: unread private member
namespace Probes;

public sealed class UnreadPrivateMember
{
    private int written;

    public void Write() => written = 1;
}
