// Halves a portrait, which smooths its edges.
uniform sampler2D picture;
in vec2 vPlace;
out vec4 result;

void main() { result = texture(picture, vPlace); }
