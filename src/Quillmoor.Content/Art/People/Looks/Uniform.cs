/*
 * Numbers the staff outfits; Uniforms uses the values as array indexes, so keep them consecutive
 * from 0.
 */
namespace Quillmoor.Content;

public enum Uniform
{
    Clerk,
    Guard,
    Guide,
    Receptionist,
    Cleaner,
    Courier,
    Mechanic,
    Artist,
}
