namespace Engine.Tests.Storage;

/// <summary>A record and its base, in one file so that their order of declaration is fixed.</summary>
public static class InheritedRecords
{
    // Declared before its base on purpose: metadata order alone would put its own field first.
    public class Derived : Base
    {
        public int derivedFirst;
        public int derivedSecond;
    }

    public class Base
    {
        public int zeta;
        public int alpha;
        public int mid;
    }
}
