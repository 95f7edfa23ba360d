#!/usr/bin/env bash
# Starts a throwaway server on 127.0.0.1 (SQLite in a temp folder, or PostgreSQL/Redis from the environment's
# ConnectionStrings__Postgres and ConnectionStrings__Redis), runs one load-driver profile against it, stops it.
# usage: tools/LoadDriver/with-server.sh PROFILE [driver options]   (CONFIGURATION=Release by default)
set -euo pipefail
cd "$(dirname "$0")/../.."
configuration="${CONFIGURATION:-Release}"
dotnet build src/Server -c "$configuration" -v quiet -nologo >/dev/null
dotnet build tools/LoadDriver -c "$configuration" -v quiet -nologo >/dev/null

data="$(mktemp -d)"
port="$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')"
key="$(head -c 48 /dev/urandom | base64 -w0)"
ASPNETCORE_ENVIRONMENT=Production Tokens__SigningKey="$key" DataFolder="$data" Urls="http://127.0.0.1:$port" \
  RateLimits__AccountsPerMinutePerAddress=1000000 \
  dotnet "src/Server/bin/$configuration/net10.0/Brakka.Server.dll" >"$data/server.log" 2>&1 &
server=$!
trap 'kill "$server" 2>/dev/null; wait "$server" 2>/dev/null; rm -rf "$data"' EXIT

for _ in $(seq 1 100); do
  curl -fs "http://127.0.0.1:$port/health" >/dev/null 2>&1 && break
  kill -0 "$server" 2>/dev/null || { cat "$data/server.log" >&2; exit 1; }
  sleep 0.2
done
seed=(--data-folder "$data")
[ -n "${ConnectionStrings__Postgres:-}" ] && seed=(--postgres "$ConnectionStrings__Postgres")
dotnet "tools/LoadDriver/bin/$configuration/net10.0/Brakka.LoadDriver.dll" "$1" --server "http://127.0.0.1:$port" "${seed[@]}" "${@:2}"
