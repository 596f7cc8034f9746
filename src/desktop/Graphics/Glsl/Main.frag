layout(location = 0) out vec4 pixel;

void main()
{
#ifdef EncodedTarget
    pixel = encode(PASS());
#else
    pixel = PASS();
#endif
}
