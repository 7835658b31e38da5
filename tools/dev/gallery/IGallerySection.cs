/*
 * Lets Gallery find sheets by reflection; implementing classes need a parameterless constructor.
 */
namespace Veltria.Dev;

interface IGallerySection
{
    IEnumerable<ContactSheet> Sheets();
}
