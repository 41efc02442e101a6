# Runs each tool of tests/Playtest that the README lists, in a form short enough for every change, into a scratch
# folder. Sourced by .ci/run, which gives it `check` and `$scratch`, and has built the tools by then.

tools=$scratch/tools

declare -A tool_pids

# start NAME ARGUMENT...: starts the tool in the background, with what it prints in $tools/NAME.log. The tools run side
# by side, since most of their time goes on drawing in software on one core or two.
start() {
    local name=$1
    shift
    dotnet run -c Release --no-build --project tests/Playtest -- "$@" >"$tools/$name.log" 2>&1 &
    tool_pids[$name]=$!
}

# finished NAME: the tool ended with code 0.
finished() { wait "${tool_pids[$1]}" || { tail -n 20 "$tools/$1.log"; return 1; }; }

# wrote NAME PATTERN...: the tool left a file that is not empty at each of the patterns, or says what it printed.
wrote() {
    local name=$1 pattern
    shift
    for pattern in "$@"; do
        compgen -G "$pattern" >/dev/null && [ -n "$(find $pattern -maxdepth 0 -size +0)" ] || { tail -n 20 "$tools/$name.log"; return 1; }
    done
}

# printed NAME: it printed figures, one a line.
printed() { grep -qE '^[a-z_0-9]+ -?[0-9.]+$' "$tools/$1.log" || { tail -n 20 "$tools/$1.log"; return 1; }; }

check_tools() {
    mkdir -p "$tools"
    start gallery gallery "$tools/gallery"
    start shots shots "$tools/shots" --short
    start record record "$tools/level.wav" --level 1
    start posters posters "$tools/posters"
    start balance balance --short
    start bench bench --short

    check "gallery runs" finished gallery &&
        check "gallery writes sheets and sounds" wrote gallery "$tools/gallery/skins.png" "$tools/gallery/sounds/*.wav"
    check "shots runs" finished shots &&
        check "shots writes pictures, contact sheets and films" wrote shots "$tools/shots/hud-*.png" "$tools/shots/overview/hud.png" "$tools/shots/motion-*.png"
    check "record runs" finished record &&
        check "record writes a sound" test "$(stat -c %s "$tools/level.wav" 2>/dev/null || echo 0)" -gt 100000
    check "posters runs" finished posters && check "posters writes pictures" wrote posters "$tools/posters/*"
    check "balance runs" finished balance && check "balance prints its figures" printed balance
    check "bench runs" finished bench && check "bench prints its figures" printed bench
}
